using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>Takes or gives back a lock on the camera.</summary>
public sealed class TutorialTaskLockCamera : InstantTutorialTask
{
    public required bool IsLockCamera { get; init; }

    public required GameEvent<bool> OnLockCamera { get; init; }

    protected override void Play() => OnLockCamera.Raise(IsLockCamera);
}

/// <summary>Hands the view to the opening scene's camera.</summary>
public sealed class TutorialTaskSetupTutorialCamera : InstantTutorialTask
{
    public required GameEvent OnSetupTutorialCamera { get; init; }

    protected override void Play() => OnSetupTutorialCamera.Raise();
}

/// <summary>Asks the camera for something, such as the flight back from a focus, and is done when it calls back.</summary>
public sealed class TutorialCameraUnfollow : TutorialTaskBase
{
    public required CallBackGameEvent OnTutorialCamera { get; init; }

    public override void PlayTask(Action onTaskComplete) => OnTutorialCamera.Raise(new(onTaskComplete));
}

/// <summary>Moves or zooms the camera, and is done on arrival.</summary>
public sealed class TutorialTaskMoveCam : TutorialTaskBase
{
    /// <summary>Its own completion is not used.</summary>
    public required CameraMoveToTargetEventData Move { get; init; }

    public required CameraMoveToTargetGameEvent OnCameraMoveToTarget { get; init; }

    public override void PlayTask(Action onTaskComplete) => OnCameraMoveToTarget.Raise(Move with { OnComplete = onTaskComplete });
}

/// <summary>Flies to the node of this name.</summary>
public sealed class TutorialTaskCameraFocusFacility : TutorialTaskBase
{
    public string NameGroup { get; set; } = "";

    public required CameraFocusGameEvent OnCameraFocus { get; init; }

    public override void PlayTask(Action onTaskComplete)
    {
        if (App.Scenes.Find(NameGroup) is { } group) OnCameraFocus.Raise(new(group.Position, onTaskComplete));
        else App.Log.Error($"{NameGroup} not found");
    }
}

/// <summary>Ends the opening scene: its camera glides away, and the map's takes over behind a black screen.</summary>
public sealed class TutorialTaskCameraTranspose : TutorialTaskBase
{
    public required CallBackGameEvent OnTutorialCameraTranspose { get; init; }

    public required GameEvent OnSetUpMainCamera { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required UiLoaderGameEvent OnHideUi { get; init; }

    public override void PlayTask(Action onTaskComplete)
    {
        OnTutorialCameraTranspose.Raise(new(() => OnShowUi.Raise(UiLoader.For<TutorialBlackScreenUi>(
            UIKey.TutorialBlackScreen, CanvasKey.Tutorial, screen => screen.FadeInBlackScreen(() => ChangeOver(screen))))));

        void ChangeOver(TutorialBlackScreenUi screen)
        {
            OnSetUpMainCamera.Raise();
            screen.FadeOutBlackScreen(() =>
            {
                OnHideUi.Raise(new(UIKey.TutorialBlackScreen));
                onTaskComplete();
            });
        }
    }
}
