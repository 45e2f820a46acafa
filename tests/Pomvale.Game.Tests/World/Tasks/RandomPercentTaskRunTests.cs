/*
 * Checks that a task with a percentage chance decides once per reset and repeats that answer
 * however often it is asked.
 */
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Tests.World.Tasks;

public sealed class RandomPercentTaskRunTests : WorldTest
{
    [Fact]
    public void It_draws_once_for_each_reset_and_keeps_to_its_answer()
    {
        var task = new RandomPercentTaskRun { PercentRunTask = 50 };
        var runs = 0;
        for (var round = 0; round < 200; round++)
        {
            task.ResetTask();
            var answers = Enumerable.Range(0, 10).Select(_ => task.CheckConditionRun()).Distinct();
            if (Assert.Single(answers)) runs++;
        }

        // Of 200 rounds about 100 should run; the standard deviation is about 7, so the bounds lie
        // some 3.5 deviations away.
        Assert.InRange(runs, 75, 125);
    }
}
