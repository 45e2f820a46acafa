using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>Closes a window without waiting for it.</summary>
public sealed class TutorialTaskHideUI : InstantTutorialTask
{
    public required UiLoaderGameEvent OnHideUiEvent { get; init; }

    public required string UiName { get; init; }

    protected override void Play() => OnHideUiEvent.Raise(new(UiName));
}

/// <summary>Lets the facility menu scroll, or not.</summary>
public sealed class TutorialTaskEnableScrollRect : InstantTutorialTask
{
    public required bool IsEnable { get; init; }

    public required GameEvent<bool> OnEnableScrollRect { get; init; }

    protected override void Play() => OnEnableScrollRect.Raise(IsEnable);
}

/// <summary>Switches buttons on or off, as its channel does.</summary>
public sealed class TutorialTaskTurnButton : InstantTutorialTask
{
    public required IReadOnlyList<string> ButtonTurnKeys { get; init; }

    public required GameEvent<string> OnTurnButton { get; init; }

    protected override void Play()
    {
        foreach (var key in ButtonTurnKeys) OnTurnButton.Raise(key);
    }
}

/// <summary>Shows or hides parts of the screen, as its channel does.</summary>
public sealed class TutorialTaskTurnObject : InstantTutorialTask
{
    public required IReadOnlyList<string> ObjectTurnKeys { get; init; }

    public required GameEvent<string> OnTurnObject { get; init; }

    protected override void Play()
    {
        foreach (var key in ObjectTurnKeys) OnTurnObject.Raise(key);
    }
}

/// <summary>Sends a window request, and is done when it has been served.</summary>
public sealed class TutorialCallShowUI : TutorialTaskBase
{
    public required UiLoader UiLoadInFormation { get; init; }

    public required UiLoaderGameEvent ActionUi { get; init; }

    public override void PlayTask(Action onTaskComplete) =>
        ActionUi.Raise(UiLoadInFormation with { OnLoadCompleted = UiLoadInFormation.OnLoadCompleted + (_ => onTaskComplete()) });
}

/// <summary>Puts the spotlight on something, and is done when that has been tapped and has done its work.</summary>
public sealed class TutorialTaskClick : TutorialTaskBase
{
    public required UIAreaData Area { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required GameEvent<bool> OnLockUI { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public override void PlayTask(Action onTaskComplete)
    {
        Lock();

        // The spotlight goes at the tap, but the window that was asked for may take a frame to come.
        OnIrisShotClicked.AddListener(Lock);
        OnShowUi.Raise(UiLoader.For<TutorialUi>(UIKey.Tutorial, CanvasKey.Tutorial, ui => ui.StartIrisShot(Area, Unlock, () =>
        {
            OnIrisShotClicked.RemoveListener(Lock);
            Unlock();
            onTaskComplete();
        })));
    }

    private void Lock() => OnLockUI.Raise(true);

    private void Unlock() => OnLockUI.Raise(false);
}
