using Pomvale.Engine.Input;
using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Effects;

/// <summary>Plays a small burst wherever the first finger comes down.</summary>
public sealed class TouchEffectUI : Component
{
    /// <summary>Builds a node with <see cref="CanvasParticles"/>.</summary>
    public required Template TouchEffect { get; init; }

    protected override void Update()
    {
        if (App.Input.Touches is not [{ Phase: TouchPhase.Began } touch, ..]) return;

        var burst = App.Pool.Spawn<CanvasParticles>(TouchEffect, new Vector3(touch.Position, 0), parent: Node);
        burst.Play();
        App.Pool.Despawn(burst.Node, burst.Life);
    }
}
