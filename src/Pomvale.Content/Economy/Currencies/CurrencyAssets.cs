/*
 * Holds each currency's data and channels, and the store that gathers their four Info objects.
 * Everything is made on first use and then kept, so all who ask share the same instances. Import
 * has to come before that first use.
 */
using Pomvale.Content.Import;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Content.Economy.Currencies;

/// <summary>What a new game starts with.</summary>
public sealed record StartingBalances(int Money, int Likes, int Dishes, int Gems);

/// <summary>The four currencies.</summary>
public sealed class CurrencyAssets
{
    /// <summary>
    /// Null until Import fills it. Each currency copies its starting value once, when it is first
    /// read, and reading Store reads all four; a later Import would not change them.
    /// </summary>
    private StartingBalances start = null!;

    /// <summary>Takes every gain and spend.</summary>
    public CurrencyDataSystem Store => field ??= new() { CurrencyData = [Money.Info, Likes.Info, Dishes.Info, Gems.Info] };

    public SpendableChannels<MoneyData> Money => field ??= new()
    {
        Data = new() { Type = CurrencyType.Money, KeySave = "Currency_Money", InitValue = start.Money },
    };

    public LikeChannels Likes => field ??= new()
    {
        Data = new() { Type = CurrencyType.Like, KeySave = "Currency_Like", InitValue = start.Likes },
    };

    public SpendableChannels<CurrencySaveData> Dishes => field ??= new()
    {
        Data = new() { Type = CurrencyType.Dishes, KeySave = "Currency_Dishes", InitValue = start.Dishes },
    };

    public SpendableChannels<GemData> Gems => field ??= new()
    {
        Data = new() { Type = CurrencyType.Gem, KeySave = "Currency_Gem", InitValue = start.Gems },
    };

    public static void Import(Importer import) =>
        import.Assets.Currencies.start = import.Yaml<StartingBalances>("starting-balances.yaml")!;
}
