/*
 * Checks that waiting garden drops are added up by place, flower and kind, and that the sums
 * survive saving and a restart.
 */
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Game.Tests.Economy.GardenDrops;

public sealed class GardenDropTests
{
    [Fact]
    public void Like_drops_are_counted_together_and_kept_over_a_restart()
    {
        using var player = Player.NewGame();
        var drops = player.Assets.GardenDrops.WaitingFarmItems;
        drops.AddCollectableObjectInfo(new("Bed", idFlower: 1, number: 2, ItemType.Flower));
        drops.AddCollectableObjectInfo(new("Bed", idFlower: 1, number: 1, ItemType.FlowerSeed));
        drops.AddCollectableObjectInfo(new("Bed", idFlower: 1, number: 3, ItemType.Flower));
        drops.AddCollectableObjectInfo(new("Lake", idFlower: 1, number: 1, ItemType.Flower));
        // Flowers in Bed come to 2 + 3 - 1 = 4, with the seed counted apart. Lake falls to 0 and
        // its entry disappears.
        drops.RemoveCollectableObjectInfo(new("Bed", idFlower: 1, number: 1, ItemType.Flower));
        drops.RemoveCollectableObjectInfo(new("Lake", idFlower: 1, number: 1, ItemType.Flower));
        drops.SaveData();

        player.Restart();
        // A new, empty collection is filled from the save, so nothing can be left over from
        // memory.
        drops = new();
        drops.ReadData();

        Assert.Equal(
            [("Bed", ItemType.Flower, 4), ("Bed", ItemType.FlowerSeed, 1)],
            drops.CollectableObjectInfoSave.Select(drop => (drop.ID, drop.ItemType, drop.Number)));
        // The flowers go, but the seed under the same key stays.
        drops.RemoveAllObjectByKey("Bed");
        Assert.Equal(ItemType.FlowerSeed, Assert.Single(drops.CollectableObjectInfoSave).ItemType);
    }
}
