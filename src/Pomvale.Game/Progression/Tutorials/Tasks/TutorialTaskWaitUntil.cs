/*
 * Checks a condition once a frame in the active scene and completes the task when it holds,
 * without waiting if it already does.
 */
using Pomvale.Engine.Timing;

namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>Waits for something that no channel announces.</summary>
public sealed class TutorialTaskWaitUntil : TutorialTaskBase
{
    public required Func<bool> Condition { get; init; }

    public override void PlayTask(Action onTaskComplete) => App.Scenes.Active.Run(async () =>
    {
        while (!Condition()) await Wait.NextFrame;
        onTaskComplete();
    });
}
