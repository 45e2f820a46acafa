using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>Brings a group of guests.</summary>
public sealed class TutorialTaskSpawnCustomer : InstantTutorialTask
{
    public required GameEvent OnSpawnCustomer { get; init; }

    protected override void Play() => OnSpawnCustomer.Raise();
}

/// <summary>From now on guests come by themselves.</summary>
public sealed class TutorialTaskUnlockCustomerRule : InstantTutorialTask
{
    public required GameEvent<bool> OnUnlockCustomerRule { get; init; }

    protected override void Play() => OnUnlockCustomerRule.Raise(true);
}

/// <summary>Lets the kitchen have the order that was held back.</summary>
public sealed class TutorialTaskOrderByTut : InstantTutorialTask
{
    public required GameEvent OnRegisOrderByTut { get; init; }

    protected override void Play() => OnRegisOrderByTut.Raise();
}

/// <summary>Has the taps on the call button watched.</summary>
public sealed class TutorialTaskStartCallCustomer : InstantTutorialTask
{
    public required GameEvent OnStartCallCustomerTutorial { get; init; }

    protected override void Play() => OnStartCallCustomerTutorial.Raise();
}

/// <summary>Puts the spotlight on the first table's order, which is held back when tapped. It leaves the camera locked.</summary>
public sealed class TutorialTaskOrder : TutorialTaskBase
{
    public required SOMapObject SoMapObject { get; init; }

    public required Vector2 HoleSize { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required GameEvent<bool> OnEnableKitchenTableTut { get; init; }

    public required GameEvent<bool> OnLockCamera { get; init; }

    /// <summary>A lock on the taps is lifted only when the spotlight covers the screen in its stead.</summary>
    public required GameEvent<bool> OnLockUI { get; init; }

    public override void PlayTask(Action onTaskComplete)
    {
        OnLockCamera.Raise(true);
        if (SoMapObject.DinnerTables is not [var table, ..])
        {
            OnLockCamera.Raise(false);
            onTaskComplete();
            return;
        }

        OnEnableKitchenTableTut.Raise(true);
        var bubble = new UIAreaData(HoleSize) { Target = () => table.OrderVisual.BtnOrder.Node };
        OnShowUi.Raise(UiLoader.For<TutorialUi>(
            UIKey.Tutorial, CanvasKey.Tutorial, ui => ui.StartIrisShot(bubble, () => OnLockUI.Raise(false), onTaskComplete)));
    }
}
