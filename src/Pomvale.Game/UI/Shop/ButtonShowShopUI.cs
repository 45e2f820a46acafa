using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Shop;

/// <summary>Makes the button on its node open the shop at a section.</summary>
public sealed class ButtonShowShopUI : ButtonShowUI
{
    public required UILogicCommon UiLogicCommon { get; init; }
    public required PositionShop PositionShop { get; init; }

    public override void OnButtonClicked()
    {
        OnUiClicked?.Invoke();
        UiLogicCommon.ShowShopWithNotCurrency(PositionShop, () => OnShowUiComplete?.Invoke());
    }
}
