using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Shop;

/// <summary>An entry that is paid for in gems.</summary>
public abstract class ShopPackForGems : ShopPackBase
{
    private const string GemPrice = "Shop/GemPrice";

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }
    public required UiLoaderGameEvent OnShowUi { get; init; }

    /// <summary>Gems that one purchase takes.</summary>
    protected abstract int Cost { get; }

    /// <summary>Whether something other than the gems holds the purchase back, which the entry says beside it.</summary>
    protected virtual bool IsHeldBack => false;

    protected override void Update()
    {
        if (PriceLook is not { } look) return;

        // Locked while the entry waits for something else; short, with its price, while only gems are missing, where
        // a tap offers them.
        if (IsHeldBack)
        {
            if (!look.IsLocked) look.Lock(GemPrice, [NumberConverter.Rounded("VALUE", Cost)]);
            return;
        }

        var gems = CurrencyDataSystem.GetCurrencyData(CurrencyType.Gem)!;
        look.ShortBy(CurrencyType.Gem, gems.IsEnoughCurrency(Cost) ? 0 : Math.Max(Cost - gems.IntCurrencyValue, 1));
    }

    /// <summary>Tells the player how many gems are missing, if any are.</summary>
    protected bool CheckGems(int gemCost)
    {
        var gems = CurrencyDataSystem.GetCurrencyData(CurrencyType.Gem)!;
        if (gems.IsEnoughCurrency(gemCost)) return true;

        var missing = NumberConverter.Rounded("VALUE", Math.Max(gemCost - gems.IntCurrencyValue, 1));
        OnShowUi.ShowNotice(TermConstants.UI_UnlockNotification.NotEnoughGem, missing);
        return false;
    }
}
