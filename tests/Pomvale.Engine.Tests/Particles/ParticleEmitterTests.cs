/*
 * Follows a looping particle effect from its opening burst through a steady stream to its end
 * after Stop.
 */
using Pomvale.Engine.Models;
using Pomvale.Engine.Particles;

namespace Pomvale.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : EngineTest
{
    [Fact]
    public void A_loop_outlasts_its_burst_and_dies_away_once_stopped()
    {
        var emitter = Root.AddChild("Chimney", new(10, 0, 0)).Add(new ParticleEmitter
        {
            Effect = new() { Shape = Model.Empty, Burst = 30, Rate = 10, Velocity = (0, 2, 0) },
        });
        // The burst of 30 and the first particle of the stream appear at once.
        Assert.Equal(31, emitter.Particles.Length);

        Play(5);
        // Playing again must not repeat the burst: at ten a second, living no longer than a
        // second, about ten particles remain.
        emitter.Play();
        Assert.InRange(emitter.Particles.Length, 7, 11);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.True(particle.Position is { X: 10, Y: >= 0 and < 2 }));

        emitter.Stop();
        Play(0.5f);
        Assert.InRange(emitter.Particles.Length, 2, 6);
        Play(0.6f);
        Assert.False(emitter.IsPlaying);
    }
}
