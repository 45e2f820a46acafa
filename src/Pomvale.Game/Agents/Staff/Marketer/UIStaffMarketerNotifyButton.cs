using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>Says that the marketer is back, and leads the camera to him.</summary>
public sealed class UIStaffMarketerNotifyButton : UISlidingButton
{
    public required Button BtnMoveCameratoStaff { get; init; }
    public required GameEvent OnGettingRewardEvent { get; init; }

    public Action? ActionMoveCamera { get; set; }

    public void OnClickButton()
    {
        Hide();

        // Once: the button can still be tapped while it slides out.
        (var moveCamera, ActionMoveCamera) = (ActionMoveCamera, null);
        moveCamera?.Invoke();
    }

    public void Close()
    {
        ActionMoveCamera = null;
        Hide();
    }

    protected override void OnEnable()
    {
        Listen(BtnMoveCameratoStaff.Clicked, OnClickButton);
        Listen(OnGettingRewardEvent, Close);
    }

    protected override void OnDisable() => ActionMoveCamera = null;
}
