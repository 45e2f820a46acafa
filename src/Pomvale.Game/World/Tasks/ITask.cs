using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Tasks;

/// <summary>One step of a character's behaviour. It advances only when whoever drives it calls <see cref="Run"/>.</summary>
public interface ITask
{
    /// <summary>One of <see cref="TaskId"/>.</summary>
    string Id { get; }

    bool IsPause { get; set; }

    bool IsComplete { get; set; }

    bool IsRunnable { get; set; }

    Actor OwnActor { get; set; }

    bool IsCanceled { get; }

    /// <summary>Each time the character enters play: take references and clear the flags.</summary>
    void Init(Actor actor);

    void Begin();

    /// <summary>Cleans up after completion. It may be called twice, and under a parallel runner is never called.</summary>
    void End();

    /// <summary>One tick. It must not allocate, and must do nothing once the task is complete.</summary>
    void Run();

    void Cancel();

    bool CheckConditionComplete();

    /// <summary>Whether the task may start or go on; the answer is kept in <see cref="IsRunnable"/>. It is asked often.</summary>
    bool CheckConditionRun();

    void ResetTask();
}
