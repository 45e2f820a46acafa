using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Shop;

/// <summary>An entry that is paid for in gems.</summary>
public abstract class ShopPackForGems : ShopPackBase
{
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }
    public required UiLoaderGameEvent OnShowUi { get; init; }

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
