using Pomvale.Engine.Particles;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Tutorials;

/// <summary>A window that is only a burst of smoke.</summary>
public sealed class CleaningSmokeUi : UIBase
{
    public required ParticleEmitter SmokeParticle { get; init; }

    public void PlaySmokeParticle() => SmokeParticle.Play();
}
