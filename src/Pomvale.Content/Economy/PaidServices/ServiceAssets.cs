using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.Economy.Piles;

namespace Pomvale.Content.Economy.PaidServices;

/// <summary>One row of the table of services.</summary>
/// <param name="Key">Also the key of the facility group that offers it.</param>
public sealed record ServiceInfo(int Id, string Key, int Area)
{
    /// <summary>The sum of what the owned styles add.</summary>
    public IntegerSO Price { get; } = new();

    public string PileId => $"Service_{Id}";
}

/// <summary>What guests pay for besides their meal.</summary>
public sealed class ServiceAssets(GameAssets assets)
{
    public const string FlowerStand = "FlowerStand";

    public List<ServiceInfo> All { get; } = [];

    /// <summary>The chance, in percent, that a group buys flowers twice.</summary>
    public Variable<float> PercentUseFlowerAgain { get; } = new(0);

    public LikeSpecialSO FlowerLikes => field ??= new(assets.Facilities.Tuning.FlowerLikes);

    /// <summary>The likes that lie at the flower stand.</summary>
    public CurrencyCollectSaveInfo FlowerPile => field ??= new(DataSaveKey.CurrencyCollectKey[0])
    {
        CurrencyDataInfos = [new(this[FlowerStand].PileId, CurrencyType.Like)],
        SoRuntimeMoneyInGame = assets.Piles.OnMap,
    };

    public ServiceInfo this[int id] => All.First(service => service.Id == id);

    public ServiceInfo this[string key] => All.First(service => service.Key == key);

    public int[] IdsIn(int area) => [.. from service in All where service.Area == area select service.Id];

    public static void Import(Importer import) => DB_Service.ForEachEntity(row =>
        import.Assets.Services.All.Add(import.From(row, new ServiceInfo(row.f_ID, row.f_name, row.f_Area))));
}
