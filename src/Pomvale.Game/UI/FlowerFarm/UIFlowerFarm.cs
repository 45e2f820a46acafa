/*
 * Runs planting, watering and harvesting on the bed chosen by CurrentSlotVariable. A button
 * handler derives a refusal from the stock and the bed's state and hands it to Begin, which either
 * shows a notice or sets IsBusy. The scene in FlowerFarmAction then plays and calls End, which
 * changes the bed, frees the window and redraws the store. FlowerBedController must be set before
 * an action button is handled. A planting can also be completed by an application pause, and
 * isSowing keeps it from being done twice.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.FlowerFarm;

/// <summary>The window in which the open bed is planted, watered and harvested.</summary>
public sealed class UIFlowerFarm : UIBaseLockCamera
{
    /// <summary>
    /// True from an accepted planting until the seed is taken. The scene's end and a pause both
    /// call Sow, and whichever comes first clears it.
    /// </summary>
    private bool isSowing;

    /// <summary>The numbers are those of the notices' terms.</summary>
    private enum Refusal { NoWater = 1, NothingToWater, NoSeed, AlreadyGrowing, NothingToHarvest, NotRipe, AlreadyRipe }

    public required UIFlowerStorage UiFlowerStorage { get; init; }

    public required UIFlowerFarmAction FlowerFarmAction { get; init; }

    public required Button BtnClose { get; init; }

    public required Button BtnBackdrop { get; init; }

    public required Button BtnPlant { get; init; }

    public required Button BtnWatering { get; init; }

    public required Button BtnHarvest { get; init; }

    public required Variable<int> CurrentSlotVariable { get; init; }

    public required FlowerFarmSaveData FlowerFarmSaveData { get; init; }

    public required FlowerStorageSaveData StorageSaveData { get; init; }

    public required GameEvent<string> TurnOnUIMainEvent { get; init; }

    public required GameEvent<string> EvShowNotification { get; init; }

    public required CallBackGameEvent CameraUnFocusEvent { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    /// <summary>Handed over when the window has opened; until then it swallows all taps.</summary>
    public FlowerBedController FlowerBedController { get; set; } = null!;

    /// <summary>An action is playing.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>
    /// One number serves as the bed's slot and as the id of its flower and seed.
    /// </summary>
    private int SeedId => CurrentSlotVariable.Value;

    public override void Show(Action? callBack = null)
    {
        base.Show(callBack);
        UiFlowerStorage.UpdateView(SeedId);
    }

    public override void Hide(Action? callBack = null)
    {
        // A call that is turned down here does not run callBack. A busy window has to stay, since
        // the action's callback still reads SeedId, which closing sets to 0.
        if (!IsShowing || IsMoving || IsBusy) return;

        // Read before the camera event is raised, because its callback sets the slot to 0 and
        // ShowUIMain still needs the old id.
        var seedId = SeedId;
        CameraUnFocusEvent.Raise(new(() => CurrentSlotVariable.Value = 0));
        base.Hide(() =>
        {
            ShowUIMain(seedId);
            callBack?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        Listen(BtnClose.Clicked, Close);
        Listen(BtnBackdrop.Clicked, Close);
        Listen(BtnPlant.Clicked, OnClickPlantBtn);
        Listen(BtnWatering.Clicked, OnClickWateringBtn);
        Listen(BtnHarvest.Clicked, OnClickHarvestBtn);
    }

    // A game that is being closed will not see the end of the scene.
    protected override void OnApplicationPause(bool paused)
    {
        // The scene still calls End if the game comes back; its second Sow then returns at once.
        if (paused) Sow();
    }

    private void Close()
    {
        // Hide has this guard too, but without it here EndSpotlight would report a completed
        // action while one is still playing.
        if (IsBusy) return;

        Hide();
        EndSpotlight();
    }

    private void ShowUIMain(int seedId)
    {
        foreach (var key in FarmScreenPart.Keys.Append(FlowerStatusVisual.ObjectKey(seedId))) TurnOnUIMainEvent.Raise(key);
    }

    private void OnClickPlantBtn()
    {
        // The arms are tried from the top, so with 0 seeds the notice is NoSeed even when the bed
        // is growing or ripe.
        if (!Begin(FlowerBedController.State switch
        {
            _ when StorageSaveData.GetFlowerSeedQuantity(SeedId) <= 0 => Refusal.NoSeed,
            FlowerState.Growing => Refusal.AlreadyGrowing,
            FlowerState.Ripe => Refusal.AlreadyRipe,
            _ => null,
        }))
        {
            return;
        }

        // Set only once Begin has accepted, and before the scene starts, so that a pause during
        // the scene finds a planting to complete.
        isSowing = true;
        FlowerFarmAction.PlantingAction(() => End(Sow));
    }

    private void OnClickWateringBtn()
    {
        // Without a bottle the answer is NoWater whatever the bed's state. With one, a ripe or
        // empty bed is still turned down.
        Refusal? refusal = FlowerBedController.State switch
        {
            _ when FlowerFarmSaveData.CountWaterBottle <= 0 => Refusal.NoWater,
            FlowerState.Ripe => Refusal.AlreadyRipe,
            FlowerState.Empty => Refusal.NothingToWater,
            _ => null,
        };
        // WaterFlower reports its outcome to UseBottle, so the bottle is taken after the scene and
        // only if the bed was watered.
        if (Begin(refusal)) FlowerFarmAction.WateringAction(() => End(() => FlowerBedController.WaterFlower(UseBottle)));
    }

    private void OnClickHarvestBtn()
    {
        Refusal? refusal = FlowerBedController.State switch
        {
            FlowerState.Growing => Refusal.NotRipe,
            FlowerState.Empty => Refusal.NothingToHarvest,
            _ => null,
        };
        if (Begin(refusal)) FlowerFarmAction.HarvestingAction(SeedId, () => End(FlowerBedController.HarvestFlower));
    }

    private void Sow()
    {
        if (!isSowing) return;

        // In one step, so that no save holds the seed's loss without the planted bed.
        isSowing = false;
        StorageSaveData.ReduceFlowerSeed(SeedId, 1);
        FlowerBedController.PlantFlower();
    }

    private void UseBottle(bool wasWatered)
    {
        // A watering that did not take place costs no bottle.
        if (!wasWatered) return;

        FlowerFarmSaveData.CountWaterBottle--;
        FlowerFarmSaveData.SaveData();
    }

    /// <summary>
    /// Returns true if the action may start, and IsBusy then stays set until End. A null refusal
    /// means allowed; a tap while busy gets false without a notice.
    /// </summary>
    private bool Begin(Refusal? refusal)
    {
        if (IsBusy) return false;

        if (refusal is { } reason)
        {
            EvShowNotification.Raise(TermKey.GetContentWithKey(Term(reason)));

            // The bed may have ripened under the tutorial's spotlight, which would then wait for ever.
            EndSpotlight();
            return false;
        }

        IsBusy = true;
        OnIrisShotClicked.Raise();
        return true;
    }

    /// <summary>
    /// The bed changes before the view is redrawn, so that planting with 3 seeds shows 2. IsBusy is
    /// cleared before the completion event, so its listeners find the window free.
    /// </summary>
    private void End(Action changeBed)
    {
        changeBed();
        IsBusy = false;
        UiFlowerStorage.UpdateView(SeedId);
        OnIrisShotComplete.Raise();
    }

    /// <summary>
    /// Raises the same pair of events as a completed action, though none was played.
    /// </summary>
    private void EndSpotlight()
    {
        OnIrisShotClicked.Raise();
        OnIrisShotComplete.Raise();
    }

    private static string Term(Refusal reason) => reason switch
    {
        Refusal.NoWater => TermConstants.UI_Garden.Notification1,
        Refusal.NothingToWater => TermConstants.UI_Garden.Notification2,
        Refusal.NoSeed => TermConstants.UI_Garden.Notification3,
        Refusal.AlreadyGrowing => TermConstants.UI_Garden.Notification4,
        Refusal.NothingToHarvest => TermConstants.UI_Garden.Notification5,
        Refusal.NotRipe => TermConstants.UI_Garden.Notification6,
        Refusal.AlreadyRipe => TermConstants.UI_Garden.Notification7,
        _ => throw new ArgumentOutOfRangeException(nameof(reason)),
    };
}
