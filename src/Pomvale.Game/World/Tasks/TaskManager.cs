using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Tasks;

/// <summary>Owns a character's tasks. It is ticked by whoever drives the character.</summary>
public abstract class TaskManager : Component
{
    private readonly Dictionary<string, BehaviourTask> tasksLookup = [];

    public BehaviourTask? CurrentTask { get; set; }

    public abstract void Init(Actor actor);

    public abstract void OnUpdate();

    public abstract IReadOnlyList<BehaviourTask> GetTasks();

    /// <summary>Clears every task's flags, so that each is begun again when its turn comes.</summary>
    public abstract void ResetTaskState();

    public BehaviourTask? GetTask(string idTask) => tasksLookup.GetValueOrDefault(idTask);

    /// <summary>A task that the character's template must have.</summary>
    public T RequireTask<T>(string idTask) where T : BehaviourTask =>
        GetTask(idTask) as T ?? throw new InvalidOperationException($"'{Node}' has no {typeof(T).Name} with the id '{idTask}'.");

    /// <summary>Makes a task the current one and begins it: how a group sets a member to work.</summary>
    public BehaviourTask BeginTask(string idTask)
    {
        var task = CurrentTask = RequireTask<BehaviourTask>(idTask);
        task.IsRunnable = true;
        task.Begin();
        return task;
    }

    protected void IndexTasks()
    {
        tasksLookup.Clear();
        foreach (var task in GetTasks().Where(task => task.Id != TaskId.Null))
        {
            if (!tasksLookup.TryAdd(task.Id, task)) throw new InvalidOperationException($"'{Node}' has two tasks '{task.Id}'.");
        }
    }
}

/// <summary>For a character whose behaviour is one tree, ticked from its root.</summary>
public sealed class SequenceTaskManager : TaskManager
{
    public required TaskRunner FirstTask { get; init; }

    /// <summary>The tasks of the tree that others can reach.</summary>
    public IReadOnlyList<BehaviourTask> ChildTasks { get; init; } = [];

    public override void Init(Actor actor)
    {
        FirstTask.Init(actor);
        IndexTasks();
        FirstTask.IsRunnable = true;
    }

    public override void OnUpdate() => FirstTask.Run();

    public override IReadOnlyList<BehaviourTask> GetTasks() => ChildTasks;

    public override void ResetTaskState() => FirstTask.ResetTask();
}

/// <summary>For a character whose current task is chosen, begun and ended from outside, such as a member of a group.</summary>
public sealed class SingleRunTaskManager : TaskManager
{
    public required IReadOnlyList<BehaviourTask> Tasks { get; init; }

    public override void Init(Actor actor)
    {
        CurrentTask = null;
        foreach (var task in Tasks) task.Init(actor);
        IndexTasks();
    }

    public override void OnUpdate()
    {
        if (CurrentTask is { IsComplete: false }) CurrentTask.Run();
    }

    public override IReadOnlyList<BehaviourTask> GetTasks() => Tasks;

    public override void ResetTaskState()
    {
        foreach (var task in Tasks) task.ResetTask();
    }
}
