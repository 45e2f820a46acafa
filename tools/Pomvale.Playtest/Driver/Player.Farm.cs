using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.UI.FlowerFarm;

namespace Pomvale.Playtest.Driver;

// The flower beds, named by their flower's id.
public sealed partial class Player
{
    public FlowerBedController Bed(int flower) =>
        App.Scenes.FindAll<FlowerBedController>().FirstOrDefault(bed => bed.FlowerSeedData.Id == flower)
        ?? throw new PlaytestException($"There is no bed for flower {flower}.");

    public Player OpenBed(int flower) => LookAt(Bed(flower).Node.Name).Tap(Bed(flower)).WaitForWindow<UIFlowerFarm>().Wait(0.3f);

    /// <summary>Taps "Plant", "Water" or "Harvest" in the farm window, and watches the scene.</summary>
    public Player Tend(string job)
    {
        var window = Find<UIFlowerFarm>();
        return Tap($"FlowerFarm/{job}").WaitUntil(() => !window.IsBusy);
    }

    public Player CloseBed() => Tap("FlowerFarm/Close").WaitUntil(() => Assets.Farm.OpenBed.Value == 0);
}
