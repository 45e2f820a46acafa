using Pomvale.Game.World.Tasks;

namespace Pomvale.Content.World.Characters;

/// <summary>
/// Writes a character's behaviour as it reads:
/// <c>node.AddTaskTree(Loop(new Sweep { ... }.Named(TaskId.StaffWork), Rest(5)))</c>.
/// </summary>
public static class TaskTrees
{
    public static SequenceTask Sequence(params BehaviourTask[] steps) => new() { ChildTasks = steps };

    public static SequenceTask Loop(params BehaviourTask[] steps) => new() { ChildTasks = steps, IsLoop = true };

    public static ParallelTask Together(params BehaviourTask[] tasks) => new() { ChildTasks = tasks };

    /// <summary>The first of these that is willing to run.</summary>
    public static RandomTask OneOf(params BehaviourTask[] choices) => new() { ChildTasks = choices };

    public static WaitingCoolDown Rest(float seconds) => new() { TimeCoolDown = seconds };

    /// <summary>Gives the task one of <see cref="TaskId"/>, by which its manager then hands it out.</summary>
    public static T Named<T>(this T task, string id) where T : BehaviourTask
    {
        task.Id = id;
        return task;
    }

    /// <summary>Adds a tree that is ticked from its root. Its manager lists the named tasks and those given here.</summary>
    public static SequenceTaskManager AddTaskTree(this Node node, TaskRunner root, params BehaviourTask[] alsoListed)
    {
        var listed = node.AddAll(root).FindAll(task => task.Id != TaskId.Null || alsoListed.Contains(task));
        return node.Add(new SequenceTaskManager { FirstTask = root, ChildTasks = listed });
    }

    /// <summary>Adds tasks among which someone else chooses by id, as a group does for its members.</summary>
    public static SingleRunTaskManager AddTaskSet(this Node node, params BehaviourTask[] tasks)
    {
        node.AddAll(tasks);
        return node.Add(new SingleRunTaskManager { Tasks = tasks });
    }

    private static List<BehaviourTask> AddAll(this Node node, params BehaviourTask[] tasks) =>
        [.. tasks.SelectMany(SelfAndDescendants).Select(node.Add)];

    private static IEnumerable<BehaviourTask> SelfAndDescendants(BehaviourTask task) =>
        task is TaskRunner runner ? runner.ChildTasks.SelectMany(SelfAndDescendants).Prepend(task) : [task];
}
