using Pomvale.Content.Import;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Trades;

namespace Pomvale.Content.Economy.Trades;

/// <summary>What the shop gives for gems and for sponsor breaks.</summary>
public sealed class TradeAssets
{
    /// <summary>Asks for the money trade with this id.</summary>
    public GameEvent<int> BuyMoney { get; } = new();

    /// <summary>Asks for the dishes trade with this id.</summary>
    public GameEvent<int> BuyDishes { get; } = new();

    /// <summary>Asks for a sponsor break that pays gems.</summary>
    public GameEvent WatchForGems { get; } = new();

    /// <summary>Such a break has paid.</summary>
    public GameEvent WatchedForGems { get; } = new();

    /// <summary>Asks for the day's views to be refilled if they are due.</summary>
    public GameEvent CheckFreeGemsReset { get; } = new();

    public ShopPackCurrencyDataSystem Money { get; private set; } = null!;

    public ShopPackCurrencyDataSystem Dishes { get; private set; } = null!;

    public ShopPackGemAdsData FreeGems { get; private set; } = null!;

    public ShopPackGemAdsCountingData FreeGemsLeft => field ??= new();

    public TimeSaveData LastFreeGems => field ??= new(DataSaveKey.LastTimeWatchGemAds);

    /// <summary>The views left, as the gem tab's badge knows them.</summary>
    public Variable<int> FreeGemsBadge { get; } = new(0);

    public static void Import(Importer import)
    {
        var (trades, file) = (import.Assets.Trades, import.Yaml<TradeFile>("trades.yaml")!);
        trades.Money = new() { ShopPackMoneyDataList = file.Money };
        trades.Dishes = new() { ShopPackMoneyDataList = file.Dishes };
        trades.FreeGems = file.FreeGems;
    }

    private sealed record TradeFile(
        List<ShopPackCurrencyByGemData> Money, List<ShopPackCurrencyByGemData> Dishes, ShopPackGemAdsData FreeGems);
}
