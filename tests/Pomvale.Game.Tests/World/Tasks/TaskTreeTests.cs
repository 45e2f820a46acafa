/*
 * Checks in which tick a tree of tasks begins, runs and ends each job. Manage hangs a tree on a
 * character and initialises it, Tick updates its manager and turns the calls of each tick into one
 * word, and the tests compare the resulting line. The jobs are TracedTasks that write into the
 * shared calls list, which Tick clears before every update. Cancelling, resetting, duplicate ids
 * and allocation are checked on trees built the same way.
 */
using Pomvale.Content.World.Characters;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Tests.World.Tasks;

public sealed class TaskTreeTests : WorldTest
{
    private readonly List<string> calls = [];

    // One word a tick: +a is Begin, a is Run, -a is End, and a dot is a tick in which no job was called.
    [Theory]
    [InlineData("flat", "+a a a -a +b b -b . done")]
    [InlineData("nested", ". +a . a -a +b . b -b . . +c c -c . done")]
    [InlineData("loop", "+a a -a . +a a -a . +a a -a . +a a -a .")]
    [InlineData("blocked", "+a a -a . . . . . . . . . . . . .")]
    [InlineData("one of", "+b b -b . done")]
    [InlineData("together", "+a+b ab b+a ba done")]
    public void Runners_hand_over_tick_by_tick(string shape, string expected)
    {
        // In a sequence Begin, each Run and End take a tick of their own, and a nested sequence
        // adds silent ticks for its own steps. An unwilling job holds a sequence up for good, so c
        // is never reached, whereas OneOf passes on to the next willing one. Under Together a
        // finishes first and is begun again while b still needs ticks; the group is done when both
        // finish in the same tick.
        var root = shape switch
        {
            "flat" => TaskTrees.Sequence(Job("a", 2), Job("b")),
            "nested" => TaskTrees.Sequence(TaskTrees.Sequence(Job("a"), Job("b")), Job("c")),
            "loop" => TaskTrees.Loop(Job("a")),
            "blocked" => TaskTrees.Sequence(Job("a"), Job("b", willing: false), Job("c")),
            "one of" => TaskTrees.Sequence(TaskTrees.OneOf(Job("a", willing: false), Job("b"), Job("c"))),
            _ => (TaskRunner)TaskTrees.Together(Job("a"), Job("b", 3)),
        };

        // Sixteen ticks are room for four rounds of the loop, and they end the two shapes that
        // never complete.
        var trace = Tick(Manage(root), 16, until: root);

        Assert.Equal(expected, root.IsComplete ? $"{trace} done" : trace);
    }

    [Fact]
    public void Cancelling_a_sequence_cancels_only_its_running_child_and_a_reset_starts_it_over()
    {
        // Nine ticks are more than the test lets pass, so a is still running when its sequence is
        // cancelled.
        var (running, waiting) = (Job("a", 9), Job("b"));
        var visit = TaskTrees.Sequence(running, waiting).Named("Visit");
        var manager = Manage(TaskTrees.Sequence(visit, Job("c")));
        Tick(manager, 4);

        manager.GetTask("Visit")!.Cancel();

        Assert.Equal((true, true, false), (visit.IsCanceled, running.IsCanceled, waiting.IsCanceled));
        // The outer sequence treats the cancelled visit as over and moves on to c.
        Assert.Equal(". +c c", Tick(manager, 3));
        manager.ResetTaskState();
        Assert.Equal(". +a . a", Tick(manager, 4));
    }

    /// <summary>
    /// The tree is refused while it is being set up, before any tick.
    /// </summary>
    [Fact]
    public void Two_tasks_with_one_id_are_an_error() => Assert.Throws<InvalidOperationException>(() =>
        Manage(TaskTrees.Sequence(Job("a").Named(TaskId.Waiting), Job("b").Named(TaskId.Waiting))));

    [Fact]
    public void Ticking_a_tree_allocates_nothing()
    {
        var manager = Manage(TaskTrees.Loop(
            TaskTrees.Sequence(TaskTrees.Rest(0.05f), TaskTrees.OneOf(TaskTrees.Rest(0))),
            TaskTrees.Together(TaskTrees.Rest(0.1f))));
        // The first hundred updates are a warm-up, so that one-time allocations such as growing
        // lists fall before the measurement.
        for (var i = 0; i < 100; i++) manager.OnUpdate();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) manager.OnUpdate();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The tree is put on the node before the actor is added and initialised, the same order as in
    /// Walker.
    /// </summary>
    private TaskManager Manage(TaskRunner root)
    {
        var node = Root.AddChild("Character");
        var manager = node.AddTaskTree(root);
        node.Add(new Actor()).Init();
        return manager;
    }

    /// <summary>
    /// Stops after the given number of ticks, or earlier once until is complete; without until only
    /// the count ends it.
    /// </summary>
    private string Tick(TaskManager manager, int ticks, BehaviourTask? until = null)
    {
        var words = new List<string>();
        while (words.Count < ticks && until?.IsComplete != true)
        {
            calls.Clear();
            manager.OnUpdate();
            words.Add(calls.Count == 0 ? "." : string.Concat(calls));
        }

        return string.Join(' ', words);
    }

    private TracedTask Job(string name, int ticks = 1, bool willing = true) => new(name, ticks, willing, calls);

    private sealed class TracedTask(string name, int ticks, bool willing, List<string> calls) : BehaviourTask
    {
        private int ticksLeft;

        /// <summary>
        /// The answer is also stored in IsRunnable, so the property and the returned value agree.
        /// </summary>
        public override bool CheckConditionRun() => IsRunnable = willing;

        public override void Begin()
        {
            base.Begin();
            // Refilled at each Begin, so that a job started again by a loop or a reset runs its
            // full number of ticks.
            ticksLeft = ticks;
            calls.Add($"+{name}");
        }

        public override void Run()
        {
            calls.Add(name);
            IsComplete = --ticksLeft == 0;
        }

        public override void End() => calls.Add($"-{name}");
    }
}
