/*
 * Marks each tutorial status as skipped at a click, then raises the events that release the
 * camera, the customer rule, the buttons, the objects and scrolling. It reaches those features
 * only through events and holds no reference to them.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Game.Core.Developer;

/// <summary>Records the tutorials as done and frees what they hold back. A step under way still plays to its end.</summary>
public sealed class SkipTutorialTool : Component
{
    public required IReadOnlyList<TutorialStatusDataSystem> TutorialStatusDataSystem { get; init; }

    public required Button Button { get; init; }

    public required GameEvent<bool> OnLockCamera { get; init; }

    public required GameEvent<bool> OnUnlockCustomerRule { get; init; }

    public required GameEvent<string> OnTurnButton { get; init; }

    public required GameEvent<string> OnTurnObject { get; init; }

    public required GameEvent<bool> OnEnableScrollRect { get; init; }

    protected override void OnCreate() => Listen(Button.Clicked, OnClickSkipTutorial);

    private void OnClickSkipTutorial()
    {
        // The statuses go first, so a listener that reads them during the events below finds the
        // tutorials already skipped.
        foreach (var status in TutorialStatusDataSystem) status.SkipTut();
        OnLockCamera.Raise(false);
        OnUnlockCustomerRule.Raise(true);
        OnTurnButton.Raise(TutorialKey.Base);
        OnTurnObject.Raise(TutorialKey.Base);
        OnEnableScrollRect.Raise(true);
    }
}
