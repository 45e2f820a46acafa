/*
 * Switches the marketer's character between its three tasks. StaffMarketerManager calls Init
 * first, which puts him at the post, and then UpdateTaskCondition with the behaviour it wants.
 * When the walk back is over, OnReturnComplete refreshes the mark, offers the camera button and
 * starts the waiting task without the manager.
 */
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>The marketer's character. Its tasks are, in this order: waiting, leaving and returning.</summary>
public sealed class StaffMarketer : NormalStaffBehaviour
{
    public required StaffPost Post { get; init; }
    public required StaffMarketerReturnTask StaffMarketerReturnTask { get; init; }
    public required StaffMarketerMovingTask StaffMarketerMovingTask { get; init; }
    public required UiLoaderGameEvent OnShowUiEvent { get; init; }
    public GameEvent? OnUpdateVisual { get; init; }
    public required CameraFollowGameEvent CameraFocusGameEvent { get; init; }
    public required CameraEventDataConfig CameraEventDataConfig { get; init; }

    public bool IsAtPost => Actor.TaskManager.CurrentTask is StaffMarketerWaittingTask;

    public override void Init()
    {
        base.Init();
        Post.Take(Actor, StaffMarketerMovingTask.Speed);
    }

    public void UpdateTaskCondition(MarketerBehaviour behaviour)
    {
        var manager = Actor.TaskManager;
        // Only the waiting task is ended here, which turns its collider off. Ending the walk back
        // would invoke MoveCompleteAction, and so OnReturnComplete, which calls this method again
        // without end.
        if (IsAtPost) manager.CurrentTask!.End();
        foreach (var task in manager.GetTasks()) task.IsRunnable = false;

        // The enum counts from 1 and the list from 0: Leaving is 2 and picks the task at index 1.
        // A change to the order of either must be made in both.
        var next = manager.CurrentTask = manager.GetTasks()[(int)behaviour - 1];
        next.IsRunnable = true;
        next.Begin();
    }

    public void OnReturnComplete()
    {
        OnUpdateVisual?.Raise();
        ShowUI();
        UpdateTaskCondition(MarketerBehaviour.Waiting);
    }

    /// <summary>Offers the button that leads the camera to him.</summary>
    public void ShowUI() => OnShowUiEvent.Raise(UiLoader.For<UIStaffMarketerNotifyButton>(
        UIKey.UIStaffMarketerButton, CanvasKey.Ads, button => button.ActionMoveCamera = FocusCamera));

    protected override void OnEnable() => StaffMarketerReturnTask.MoveCompleteAction += OnReturnComplete;

    protected override void OnDisable() => StaffMarketerReturnTask.MoveCompleteAction -= OnReturnComplete;

    private void FocusCamera()
    {
        var (zoom, zoomTime, timeFollow) = CameraEventDataConfig;
        CameraFocusGameEvent.Raise(new(Node, null, zoom, zoomTime, timeFollow, null, IsKeepZoomValue: false));
    }
}

/// <summary>The marketer's actions; his work is waving goodbye.</summary>
public sealed class StaffMarketerAnimator : NormalStaffAnimator
{
    public void PlayIdleAnim() => PlayAnimationIdle();
}
