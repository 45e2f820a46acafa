using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.UI.FlowerFarm;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.Progression.Tutorials.Tasks;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.Progression.FlowerFarm;

/// <summary>
/// The lesson at the first daisy bed. A restart plays it from the top, and what has been done already is then refused
/// by the window, which lets the lesson go on.
/// </summary>
public static class FarmScript
{
    public const string Bed = "DaisyBed";

    internal static void AddTo(Node bed, GameAssets assets)
    {
        var (farm, aunt) = (assets.Farm, assets.Tutorials.Speakers.Aunt);
        var focus = new TutorialTaskCameraFocusFacility { OnCameraFocus = assets.Camera.Focus };
        var untilPlaced = new TutorialTaskGate();
        bed.AddChild("Lesson").Add(new FlowerFarmTutorial
        {
            TutorialCache = assets.Tutorials.Cache,
            TutorialStatusDataSystem = farm.TutorialStatus,
            TutorialTaskCameraFocus = focus,
            UntilPlaced = untilPlaced,
            OnShowEnded = assets.Facilities.ShowEnded,
            OnHideLoading = assets.StartUp.HideLoading,
            TutorialDataSystem = StepWriter.Script(assets, farm.TutorialStatus, step => step
                .Then(untilPlaced)
                .Pause(0.8f)
                // A bed bought through its quest brings the list back, which would lie over the bed.
                .Close(UIKey.Quest)
                .Then(focus)
                .Say((aunt, "FarmBed"))

                // The packet that the aunt speaks of is there before the window opens, so no tap in it is refused for want of it.
                .Do(() => LendSeed(farm.Storage, farm.Flowers[0].Id))

                // Narrow enough to let no tap through to the beds beside it.
                .Tap(StepWriter.Thing(() => bed, size: 190, lift: 40))

                // The bed's own focus holds the camera from here on.
                .LockCamera(false)
                .Say((aunt, "FarmPlant"))
                .Tap(FarmLayout.Name, "Plant")
                .Do(() => LendWater(farm.Water))
                .Raise(farm.StockChanged, farm.Flowers[0].Id)
                .Say((aunt, "FarmWater"))
                .Tap(FarmLayout.Name, "Water")
                .Say((aunt, "FarmSecret"))
                .Raise(farm.RipenAtOnce)
                .Pause(1.6f)
                .Tap(FarmLayout.Name, "Harvest")
                .Save()
                .Say((aunt, "FarmSell"))
                .Tap(FarmLayout.Name, "Close")),
        });
    }

    // A relaunch plays the lesson again after its seed was sown.
    private static void LendSeed(FlowerStorageSaveData storage, int id)
    {
        if (storage.GetFlowerSeedQuantity(id) <= 0) storage.AddFlowerSeed(id, 1 - storage.GetFlowerSeedQuantity(id));
    }

    // The first bottle may have gone to another bed.
    private static void LendWater(FlowerFarmSaveData water)
    {
        water.CountWaterBottle = Math.Max(water.CountWaterBottle, 1);
        water.SaveData();
    }
}
