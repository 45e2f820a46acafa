namespace Pomvale.Game.World.TimedEffects;

/// <summary>The timed effects that are showing.</summary>
public sealed class SOGameEffect : DataAsset
{
    public List<EffectBase> EffectBases { get; } = [];

    protected override void OnReload() => EffectBases.Clear();
}

/// <summary>A pooled effect that is taken away after a time.</summary>
public sealed class EffectBase : Component
{
    public required SOGameEffect SoGameEffect { get; init; }

    /// <summary>Seconds of game time.</summary>
    public required float DestroyAfter { get; init; }

    public float TimeCount { get; set; }

    public void Show()
    {
        TimeCount = 0;
        SoGameEffect.EffectBases.Add(this);
    }

    public void Hide()
    {
        SoGameEffect.EffectBases.Remove(this);
        App.Pool.Despawn(Node);
    }
}

/// <summary>Ages the timed effects, when its owner ticks it.</summary>
public sealed class EffectSystem : Component
{
    public required SOGameEffect SoGameEffect { get; init; }

    public void OnUpdate()
    {
        for (var i = SoGameEffect.EffectBases.Count - 1; i >= 0; i--)
        {
            var effect = SoGameEffect.EffectBases[i];
            effect.TimeCount += Time.Delta;
            if (effect.DestroyAfter <= effect.TimeCount) effect.Hide();
        }
    }
}
