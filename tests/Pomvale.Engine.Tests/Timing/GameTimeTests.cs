/*
 * Counts what a component gets in one second at several time scales: the scale changes how many
 * fixed steps run, while updates keep their rate and get a longer or shorter delta.
 */
namespace Pomvale.Engine.Tests.Timing;

public sealed class GameTimeTests : EngineTest
{
    [Theory]
    [InlineData(1, 60)]
    [InlineData(3, 180)]
    [InlineData(0.5f, 30)]
    [InlineData(0, 0)]
    public void Fixed_steps_come_more_often_at_a_higher_speed_and_each_counts_one_sixtieth(float scale, int fixedSteps)
    {
        var clock = Root.Add(new Stopwatch());
        App.Time.Scale = scale;

        Play(1);

        // At scale 3 the second's 60 updates last 3 / 60 = 0.05 each, and its 180 fixed steps of 1
        // / 60 add up to the same 3.
        Assert.Equal(fixedSteps, clock.FixedSteps);
        Assert.Equal(scale, clock.InFixedSteps, tolerance: 1e-4);
        Assert.Equal(scale, clock.InUpdates, tolerance: 1e-4);
        Assert.Equal(scale / GameTime.StepsPerSecond, App.Time.Delta, tolerance: 1e-6);
    }

    private sealed class Stopwatch : Component
    {
        public int FixedSteps { get; private set; }

        public float InFixedSteps { get; private set; }

        public float InUpdates { get; private set; }

        protected override void FixedUpdate()
        {
            FixedSteps++;
            InFixedSteps += Time.Delta;
        }

        protected override void Update() => InUpdates += Time.Delta;
    }
}
