using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Tutorials;

/// <summary>A window that is only a burst of smoke: the dust of the sweep, blown over the screen as the inn comes clean.</summary>
public sealed class CleaningSmokeUi : UIBase
{
    public required CanvasParticles SmokeParticle { get; init; }

    public void PlaySmokeParticle() => SmokeParticle.Play();
}
