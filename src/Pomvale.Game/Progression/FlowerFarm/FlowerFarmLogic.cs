using Pomvale.Engine.Picking;
using Pomvale.Game.UI.FlowerFarm;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>Opens the farm window over the bed that the player taps.</summary>
public sealed class FlowerFarmLogic : Component, IPointerHandler
{
    private const float ScaleFactor = 1.1f;

    /// <summary>Swells under the finger.</summary>
    public required Node Model { get; init; }

    public required FlowerBedController FlowerBedController { get; init; }

    /// <summary>The seed id of the open bed; 0 when none is.</summary>
    public required Variable<int> CurrentSlotVariable { get; init; }

    public required UiLoaderGameEvent OnShowUI { get; init; }

    public required CameraFocusGameEvent CameraFocusEvent { get; init; }

    public required GameEvent<string> TurnOffObjectGameEvent { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    public void OnPointerDown(PointerEvent pointer) => Model.LocalScale = new(ScaleFactor);

    public void OnPointerExit(PointerEvent pointer) => Model.LocalScale = Vector3.One;

    public void OnPointerUp(PointerEvent pointer) => Model.LocalScale = Vector3.One;

    // The camera remembers one view to go back to, so one bed is open at a time, from its tap until the camera is back.
    public void OnPointerClick(PointerEvent pointer)
    {
        if (CurrentSlotVariable.Value == 0) OnSelect();
    }

    private void OnSelect()
    {
        OnIrisShotClicked.Raise();
        CurrentSlotVariable.Value = FlowerBedController.FlowerSeedData.Id;
        HideUI();
        CameraFocusEvent.Raise(new(Node.Position, OnComplete: null));
        OnShowUI.Raise(UiLoader.For<UIFlowerFarm>(UIKey.FlowerFarm, CanvasKey.FlowerFarm, window =>
        {
            window.FlowerBedController = FlowerBedController;
            OnIrisShotComplete.Raise();
        }));
    }

    private void HideUI()
    {
        foreach (var key in FarmScreenPart.Keys) TurnOffObjectGameEvent.Raise(key);
        TurnOffObjectGameEvent.Raise(FlowerStatusVisual.ObjectKey(CurrentSlotVariable.Value));
    }
}
