/*
 * Checks the two halves of tutorial progress: the status that stores finished steps, and the
 * script that plays a step's tasks in order. The script is driven with HeldTask, whose completion
 * the test triggers by hand.
 */
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Game.Tests.Progression.Tutorials;

public sealed class TutorialStatusTests
{
    [Fact]
    public void Finished_steps_outlast_a_restart_and_a_load_refreshes_the_answer()
    {
        using var player = Player.NewGame();
        Table().CompleteStep(1);
        player.Restart();

        // A new instance holds nothing from before, so what it reports after loading came from
        // storage.
        var table = Table();
        table.LoadData();
        Assert.Equal((2, false), (table.GetNextTutorialStepId(), table.IsCompleteAllTutorial()));

        // The steps are skipped through another instance; this one learns of it by loading again.
        Table().SkipTut();
        table.LoadData();
        Assert.Equal((-1, true), (table.GetNextTutorialStepId(), table.IsCompleteAllTutorial()));

        static TutorialStatusDataSystem Table() =>
            new() { TutorialStepStatusList = [new() { TypeTutorial = "Trial", Id = 1 }, new() { TypeTutorial = "Trial", Id = 2 }] };
    }

    [Fact]
    public void A_step_waits_for_each_task_and_plays_once_on_a_map()
    {
        using var player = Player.NewGame();
        var (first, second, completions) = (new HeldTask(), new HeldTask(), 0);
        var script = new TutorialDataSystem { TutorialStepList = [new() { StepId = 1, TaskList = [first, second] }] };

        script.PlayTutorialStep(1, () => completions++);
        // The second task has no callback yet, because it is not started until the first one ends.
        Assert.Null(second.Finish);
        first.Finish!();
        second.Finish!();
        // Cleared so that a replay would show itself by setting the callback again.
        first.Finish = null;
        script.PlayTutorialStep(1, () => completions++);

        Assert.Equal(1, completions);
        Assert.Null(first.Finish);
    }
}
