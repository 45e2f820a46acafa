using Pomvale.Game.Economy.Packs;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Offers;

/// <summary>The choice between a week and a month without ads, which the shop, a popup and a banner all lead to.</summary>
public sealed record TimedNoAdsOffer(
    IAPData Iap7dayData, IAPData Iap30dayData, UiLoaderGameEvent OnShowUi, GameEvent<string> OnPurchaseIap)
{
    public void Show() => OnShowUi.Raise(UiLoader.For<NotificationRemoveAdsPackUI>(
        UIKey.NotificationRemoveAds,
        CanvasKey.Notification,
        window => window.SetNotification(Purchase7Days, Purchase30Days, Parameters(Iap7dayData), Parameters(Iap30dayData))));

    public void Purchase7Days() => OnPurchaseIap.Raise(Iap7dayData.ProductId);

    public void Purchase30Days() => OnPurchaseIap.Raise(Iap30dayData.ProductId);

    public bool Includes(string productId) => productId == Iap7dayData.ProductId || productId == Iap30dayData.ProductId;

    private static TextParameter[] Parameters(IAPData pack) =>
        [TextParameter.Of("PRICE", _ => pack.Price), new("DAY_VALUE", $"{((IAPRewardNoAds)pack.Reward).DayNumber}")];
}
