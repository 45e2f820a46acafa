/*
 * Plays tweens over set spans of time and reads values, positions and completions between the
 * spans. A tween built through App.Tween runs without a further call to start it, and App.Tweens
 * counts and kills the running ones. TweenPlayer is checked by its events, and Route by its points
 * alone.
 */
namespace Pomvale.Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.BackAndForth, 7.5f, 0)]
    [InlineData(LoopMode.Incremental, 12.5f, 20)]
    public void A_delayed_loop_ends_once_and_on_time(LoopMode mode, float inSecondLoop, float atEnd)
    {
        var (value, completions) = (0f, 0);
        App.Tween.Number(0, 10, 1, v => value = v).Eased(Ease.Linear).Delayed(1).Looped(2, mode).OnComplete(() => completions++);

        // After the delay of 1 and a first loop of 1, a quarter of the second loop has passed: 2.5
        // on a restart, 10 - 2.5 = 7.5 on the way back, 10 + 2.5 = 12.5 when loops add up.
        Play(2.25f);
        Assert.Equal(inSecondLoop, value, 2);
        Play(0.75f);
        Assert.Equal((atEnd, 1), (value, completions));
        Play(1);
        Assert.Equal((1, 0), (completions, App.Tweens.Count));
    }

    [Fact]
    public void Relative_moves_and_punches_add_up()
    {
        var node = Root.AddChild("coin");
        App.Tween.MoveBy(node, new(4, 0, 0), 1);
        App.Tween.Punch(node, Vector3.One, 1);
        Play(0.2f);
        // The second pair starts while the first is under way, so each tween must add its own
        // share rather than overwrite the other's.
        App.Tween.MoveBy(node, new(1, 2, 0), 1);
        App.Tween.Punch(node, Vector3.One, 1);
        Play(1);

        Assert.Equal(0, Vector3.Distance(new(5, 2, 0), node.Position), 3);
        Assert.Equal(1, node.LocalScale.X, 3);
    }

    [Fact]
    public void Each_part_of_a_sequence_starts_from_where_the_last_one_ended()
    {
        var node = Root.AddChild("dish");
        var stops = new List<Vector3>();
        App.Tween.Sequence()
            .Then(App.Tween.Jump(node, new(2, 0, 0), height: 3, 0.5f))
            .Then(() => stops.Add(node.Position))
            .Pause(0.5f)
            .Then(App.Tween.Move(node, new(4, 0, 0), 1).Eased(Ease.Linear))
            .With(App.Tween.Scale(node, 2, 0.5f))
            .OnComplete(() => stops.Add(node.Position));

        Play(0.25f);
        Assert.Equal(3, node.Position.Y, 2);
        // This brings the time to 1.5: jump and pause took 0.5 each, so the move from 2 to 4 is
        // halfway at 3, and the scaling beside it has just ended.
        Play(1.25f);
        Assert.Equal(3, node.Position.X, 2);
        Assert.Equal(2, node.LocalScale.X, 3);
        Play(0.5f);
        Assert.Equal([new(2, 0, 0), new(4, 0, 0)], stops);
    }

    [Fact]
    public void Killing_or_destroying_a_target_skips_the_completion_and_completing_runs_it()
    {
        var completed = new List<string>();
        foreach (var name in new[] { "killed", "destroyed", "completed" })
        {
            App.Tween.Move(Root.AddChild(name), Vector3.One, 1).OnComplete(() => completed.Add(name));
        }

        App.Tweens.Kill(Root.Find("killed")!);
        Root.Find("destroyed")!.Destroy();
        App.Tweens.Kill(Root.Find("completed")!, complete: true);
        Assert.Equal(Vector3.One, Root.Find("completed")!.Position);
        Play(2);

        Assert.Equal(["completed"], completed);
    }

    [Fact]
    public void A_player_turns_round_from_where_it_is()
    {
        var arrivals = new List<string>();
        var player = Root.Add(new TweenPlayer { Apply = _ => { }, Duration = 1 });
        player.Completed += () => arrivals.Add("end");
        player.Rewound += () => arrivals.Add("start");

        player.PlayForward();
        Play(0.5f);
        player.PlayBackward();
        // The way back from the middle takes 0.5, so 0.55 is enough; from the far end it would
        // take 1, and "start" would be missing.
        Play(0.55f);

        Assert.Equal(["start"], arrivals);
    }

    [Fact]
    public void A_closed_spline_passes_its_points_and_comes_back()
    {
        Vector3[] corners = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 4), new(0, 0, 4)];
        var route = new Route(corners, smooth: true, closed: true);

        for (var i = 0; i <= 4; i++) Assert.Equal(0, Vector3.Distance(corners[i % 4], route.PointAt(i / 4f)), 3);
        // The square lies at Z from 0 to 4, so a negative Z halfway along its first side is
        // outside it.
        Assert.True(route.PointAt(1 / 8f).Z < -0.1f, "It should bulge between the corners.");
    }
}
