using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Game.Tests.Progression.Tutorials;

/// <summary>A tutorial's task that ends when the test says so.</summary>
internal sealed class HeldTask : TutorialTaskBase
{
    public Action? Finish { get; set; }

    public override void PlayTask(Action onTaskComplete) => Finish = onTaskComplete;
}
