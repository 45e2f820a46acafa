using Pomvale.Game.Progression.FlowerFarm;

namespace Pomvale.Game.Economy.PaidServices;

/// <summary>Shows a bunch in a bucket of the flower stand while its flower is in stock.</summary>
public sealed class FlowerBucket : Component
{
    public required int IdFlower { get; init; }

    public required Node Bunch { get; init; }

    public required FlowerStorageSaveData Storage { get; init; }

    protected override void OnEnable()
    {
        Listen(Storage.OnChangeFlower, _ => Show());
        Show();
    }

    private void Show() => Bunch.Active = Storage.GetFlowerQuantity(IdFlower) > 0;
}
