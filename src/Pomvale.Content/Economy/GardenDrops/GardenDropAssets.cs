using Pomvale.Game.Economy.GardenDrops;

namespace Pomvale.Content.Economy.GardenDrops;

/// <summary>What lies in the garden and waits for a tap.</summary>
public sealed class GardenDropAssets(GameAssets assets)
{
    /// <summary>A garden item of this name was tapped.</summary>
    public GameEvent<string> ItemClicked { get; } = new();

    public SaveStatueCollectSystem WaitingStatues => field ??= new() { Catalogue = assets.Statues.Catalogue };

    public SaveFarmFlowerCollectSystem WaitingFarmItems => field ??= new();
}
