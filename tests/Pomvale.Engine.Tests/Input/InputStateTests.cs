/*
 * Checks that input arriving faster than steps is spread over them, so that a quick press and
 * release show up as separate phases while consecutive moves merge.
 */
using Pomvale.Engine.Input;

namespace Pomvale.Engine.Tests.Input;

public sealed class InputStateTests : EngineTest
{
    [Fact]
    public void Clicks_and_a_flick_that_arrive_within_one_frame_each_get_their_steps()
    {
        App.Input.Press(new(1, 1));
        App.Input.Release(new(1, 1));
        App.Input.Press(new(5, 5));
        App.Input.Move(new(6, 5));
        App.Input.Move(new(9, 5));
        App.Input.Release(new(9, 5));

        var seen = new List<(TouchPhase, float)>();
        for (var i = 0; i < 8; i++)
        {
            Step();
            seen.AddRange(App.Input.Touches.Select(touch => (touch.Phase, touch.Delta.X)));
        }

        // The moves from 5 to 6 and from 6 to 9 make one delta of 4, and the spare steps see no
        // touch.
        Assert.Equal(
            [(TouchPhase.Began, 0), (TouchPhase.Ended, 0), (TouchPhase.Began, 0), (TouchPhase.Moved, 4), (TouchPhase.Ended, 0)],
            seen);
    }
}
