namespace Pomvale.Game.Economy.Trades;

/// <summary>An amount of money or dishes that gems buy; likes raise a money trade's, as the manager of money trades says.</summary>
public sealed record ShopPackCurrencyByGemData(int Id, int GemCost, int MoneyReward);

/// <summary>The trades of one currency.</summary>
public sealed class ShopPackCurrencyDataSystem : DataAsset
{
    private readonly Dictionary<int, ShopPackCurrencyByGemData> shopPackMoneyDataDict = [];

    public required IReadOnlyList<ShopPackCurrencyByGemData> ShopPackMoneyDataList { get; init; }

    public void Initialize()
    {
        foreach (var pack in ShopPackMoneyDataList)
        {
            if (!shopPackMoneyDataDict.TryAdd(pack.Id, pack)) App.Log.Error($"ShopPackMoneyDataSystem: Duplicate id {pack.Id}");
        }
    }

    public ShopPackCurrencyByGemData? GetShopPackMoneyData(int id)
    {
        if (shopPackMoneyDataDict.Count == 0) Initialize();
        if (!shopPackMoneyDataDict.TryGetValue(id, out var pack)) App.Log.Error($"ShopPackMoneyDataSystem: Cannot find id {id}");
        return pack;
    }
}
