/*
 * Runs the show as a chain of callbacks: the camera's arrival starts the swap, the swap's
 * completion starts the flight back, and the end of that flight undoes the locks. A link that
 * never calls back leaves the buttons off and notifications paused.
 */
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Core.Values;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Economy.Facilities;

// The show: the camera flies to the group, its model is swapped, and the camera flies back.
public sealed partial class FacilityManager
{
    /// <summary>The keys of the buttons that are switched off while a show runs.</summary>
    public required IReadOnlyList<string> ButtonLockList { get; init; }

    public required GameEvent<string> OnTurnOffButton { get; init; }

    public required GameEvent<string> OnTurnOnButton { get; init; }

    public required GameEvent<bool> EvSetEnableUnfocusCameraEffect { get; init; }

    public required GameEvent<bool> OnPauseNotification { get; init; }

    public required CameraFocusGameEvent OnCameraFocus { get; init; }

    public required CallBackGameEvent OnCameraUnfocus { get; init; }

    public required GameEvent<bool> OnLockCamera { get; init; }

    /// <summary>
    /// Raised at the end of a show, after a plain change of variant as well as after a purchase.
    /// </summary>
    public required GameEvent OnUnlockObjectEnded { get; init; }

    public GameEvent<string>? OnPlaySound { get; init; }

    /// <summary>Whether the camera flies back at the end.</summary>
    public bool IsUnfocusCameraEffect { get; private set; } = true;

    public void SetEnableFocusCameEffect(bool enable) => IsUnfocusCameraEffect = enable;

    public void FocusCamera(FacilityGroupBase group, int facilityId, Action? onReplaceModelComplete)
    {
        foreach (var button in ButtonLockList) OnTurnOffButton.Raise(button);
        OnPauseNotification.Raise(true);
        OnCameraFocus.Raise(new(group.Node.Position, () =>
        {
            OnPlaySound?.Raise(AudioGroupConstrant.UnlockFacility);
            // A tutorial group may hold this callback until its own channel is raised, so the show
            // stays open until then.
            group.ReplaceModel(facilityId, () => ReplaceModelComplete(onReplaceModelComplete));
        }));
    }

    public void ReplaceModelComplete(Action? onReplaceModelComplete)
    {
        // Read when the swap is done, not when the show starts, so a change made during the show
        // still counts.
        if (IsUnfocusCameraEffect)
        {
            OnCameraUnfocus.Raise(new(End));
            return;
        }

        OnLockCamera.Raise(false);
        End();

        void End()
        {
            foreach (var button in ButtonLockList) OnTurnOnButton.Raise(button);
            OnUnlockObjectEnded.Raise();
            OnPauseNotification.Raise(false);
            // Runs last, so the caller's gifts and events come after the buttons and notifications
            // are back.
            onReplaceModelComplete?.Invoke();
        }
    }
}
