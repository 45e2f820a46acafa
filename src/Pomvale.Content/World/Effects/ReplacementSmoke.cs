namespace Pomvale.Content.World.Effects;

/// <summary>The puff in which a facility changes its model.</summary>
public static class ReplacementSmoke
{
    /// <summary>A third of its size, since the replacement shows it three times as large.</summary>
    public static Node Build()
    {
        var node = new Node("ReplacementSmoke");
        node.AddEffect(Fx.Poof, playOnEnable: false).Node.LocalScale = new(1 / 3f);
        return node;
    }
}
