using Pomvale.Game.Economy.GardenDrops;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.UI.Effects;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>A flower, a seed or a bottle of water that lies in the garden until it is tapped.</summary>
public sealed class FarmFlowerObject : ItemClickable
{
    private string source = "";

    public required int Id { get; set; }

    public required ItemType ItemType { get; init; }

    public required ObjectMovingBase MovingObject { get; init; }

    public required ObjectEffect ObjectEffect { get; init; }

    public required FlowerStorageSaveData StorageSaveData { get; init; }

    public required FlowerFarmSaveData FlowerFarmSaveData { get; init; }

    public required SaveFarmFlowerCollectSystem SaveFarmFlowerCollectSystem { get; init; }

    private FarmFlowerCollectSaveInfo WaitingRecord => new(source, Id, number: 1, ItemType);

    public void Init(string name, int id, Vector3 target, string droppedBy)
    {
        SetData(name);
        if (ItemType == ItemType.FlowerSeed) Id = id;
        MovingObject.MoveToTarget(target);
        source = droppedBy;
        SaveFarmFlowerCollectSystem.AddCollectableObjectInfo(WaitingRecord);
        SaveFarmFlowerCollectSystem.SaveData();
    }

    public override void OnClick(string id)
    {
        if (!TryClaim(id)) return;

        Store();

        // Saved in the step that saved the store, so that a crash cannot leave it both stored and waiting.
        SaveFarmFlowerCollectSystem.RemoveCollectableObjectInfo(WaitingRecord);
        SaveFarmFlowerCollectSystem.SaveData();
        // The rising number leaves for the scene's root, and goes with its rise; the item itself never comes back.
        ObjectEffect.ShowEffect(1, onComplete: ObjectEffect.Node.Destroy);
        Node.Destroy();
    }

    private void Store()
    {
        switch (ItemType)
        {
            case ItemType.Flower:
                StorageSaveData.AddFlower(Id, 1);
                break;
            case ItemType.FlowerSeed:
                StorageSaveData.AddFlowerSeed(Id, 1);
                break;
            case ItemType.Water:
                FlowerFarmSaveData.CountWaterBottle++;
                FlowerFarmSaveData.SaveData();
                break;
        }
    }
}
