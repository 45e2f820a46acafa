using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;

namespace Pomvale.Game.UI.Effects;

/// <summary>A number that rises above a tapped object. It leaves the object, which may then go, and ends switched off.</summary>
public sealed class ObjectEffect : Component
{
    /// <summary>Seconds of the rise.</summary>
    public required float TimeDuration { get; init; }

    public required Node Visual { get; init; }

    public required Label TxtValue { get; init; }

    /// <summary>In world units.</summary>
    public float Height { get; init; } = 6;

    public void ShowEffect(float value, Action? onComplete)
    {
        Visual.Active = true;
        TxtValue.Text = value.Grouped();
        Node.SetParent(null);
        Tween.MoveBy(Visual, Vector3.UnitY * Height, TimeDuration).OnComplete(() =>
        {
            Node.Active = false;
            onComplete?.Invoke();
        });
    }
}
