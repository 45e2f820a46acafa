namespace Pomvale.Engine.Particles;

/// <summary>Effects that are borrowed from the pool for one burst.</summary>
public static class PooledEffects
{
    /// <summary>Plays the template's emitter at a place in the world, and gives it back when its last particle has gone.</summary>
    public static void PlayOnce(this NodePool pool, Template effect, Vector3 position, float scale)
    {
        var node = pool.Spawn(effect, position);
        node.LocalScale = new(scale);
        var emitter = node.GetInChildren<ParticleEmitter>();
        emitter?.Play();
        pool.Despawn(node, emitter?.Duration ?? 0);
    }
}
