/*
 * Puts the ways into the shop on the main screen and the shop's managers under one node of the
 * map. AddToMap does both, and hands the pack controller back to its caller. The managers take
 * their events and saved data from the same GameAssets members as the entries in ShopLayout; these
 * shared objects are the link between window and managers, so replacing one on a single side cuts
 * it.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.Economy.Trades;
using Pomvale.Game.Services.Store;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Shop;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Shop;

/// <summary>The shop's managers in the map, and the ways into it on the main screen.</summary>
public static class ShopNodes
{
    public static IAPPackController AddToMap(Node root, GameAssets assets, MainScreen screen)
    {
        var button = screen.Bottom.Add("Shop", "Shop/Title", "shop").Opens(UIKey.Shop, CanvasKey.Shop);
        button.RectNode.AddRedDot(IDNotification.Shop, IDNotification.ShopRewardAds);
        // Money and dishes both lead to the Resource section, where ShopLayout sells the two in
        // one grid.
        AddPlus(screen, CurrencyType.Money, PositionShop.Resource, assets);
        AddPlus(screen, CurrencyType.Dishes, PositionShop.Resource, assets);
        AddPlus(screen, CurrencyType.Gem, PositionShop.Gem, assets);

        var node = root.AddChild("ShopManagers");
        AddTrades(node, assets);
        return AddPacks(node, assets);
    }

    /// <summary>The plus sits on the counter's icon, to leave the number its room; the whole counter takes the tap.</summary>
    private static void AddPlus(MainScreen screen, CurrencyType currency, PositionShop section, GameAssets assets)
    {
        // The counter is found by the currency's enum name, so Money needs a node called "Money"
        // in the top bar; the lookup has no fallback.
        var area = screen.TopBar.Find($"{currency}")!.AddRect($"{currency}Plus").Fill(new(-24, 0, 0, -14)).Floating();
        area.AddBox("Plus", Tone.Leaf.Pill with { Border = 4, BorderColor = Tone.Leaf.Edge })
            .At(Anchor.BottomLeft, x: 40, y: 6).Sized(38).AddIcon("plus", 20);
        area.Tappable().Node.Add(new ButtonShowShopUI
        {
            UiKey = UIKey.Shop,
            CanvasKey = CanvasKey.Shop,
            OnShowUi = assets.Windows.Show,
            UiLogicCommon = assets.Conversion.Dialogs,
            PositionShop = section,
        });
    }

    private static void AddTrades(Node node, GameAssets assets)
    {
        // All three trade managers work on this one store, which the money and dishes tiles also
        // hold.
        var (trades, store) = (assets.Trades, assets.Currencies.Store);
        node.Add(new ShopMoneyPackManager
        {
            ShopPackCurrencyDataSystem = trades.Money,
            OnPurchaseMoneyPackGameEvent = trades.BuyMoney,
            CurrencyDataSystem = store,
        });
        node.Add(new ShopDishesManager
        {
            ShopPackCurrencyDataSystem = trades.Dishes,
            OnPurchaseMoneyPackGameEvent = trades.BuyDishes,
            CurrencyDataSystem = store,
        });
        // FreeGemsBadge is also the variable behind the red dot on the shop's gem tab, so manager
        // and tab share one value.
        node.Add(new ShopGemAdsPackManager
        {
            ShopPackGemAdsData = trades.FreeGems,
            ShopPackGemAdsCountingData = trades.FreeGemsLeft,
            OnWatchGemPackAds = trades.WatchForGems,
            OnWatchGemPackAdsComplete = trades.WatchedForGems,
            OnRequestCheckTimeReset = trades.CheckFreeGemsReset,
            CurrencyDataSystem = store,
            EvRegisterNotification = assets.Notices.RedDotChanged,
            LastTimeWatchAds = trades.LastFreeGems,
            NoticeBadgeVariable = trades.FreeGemsBadge,
        });
    }

    private static IAPPackController AddPacks(Node node, GameAssets assets)
    {
        var packs = assets.Packs;
        // Keyed by product id, so two packs with the same id in the catalogue would throw here.
        // The last value is the number of ad-free days: a no-ads reward with a DayNumber of 30
        // gives 30, any other reward fails the cast and gives 0.
        var listings = packs.Catalogue.IapDataList.ToDictionary(
            pack => pack.ProductId, pack => new StoreListing(pack.NameTerm, Basics.Picture(pack.Picture), pack.DefaultPrice, (pack.Reward as IAPRewardNoAds)?.DayNumber ?? 0));
        // Takes the Purchase event that product cards and gem tiles hold as OnPurchaseIap, and the
        // PurchaseComplete event that ShopUi and the ownership components hold.
        node.Add(new PurchaseManager
        {
            StoreFront = new SheetStoreFront(assets.Windows.Show, listings),
            IapDataSystem = packs.Catalogue,
            IapSaveSystem = packs.Purchases,
            OnPurchaseIap = packs.Purchase,
            OnPurchaseSuccess = packs.PurchaseSuccess,
            OnPurchaseComplete = packs.PurchaseComplete,
            OnPurchaseFailed = packs.PurchaseFailed,
        });
        // The buffet bonus comes from the warehouse keeper's tuned Seconds, the same figure that
        // Describe turns into hours for the card: 5400 would read as 1.5. Changing the tuning
        // therefore moves text and bonus together.
        return node.Add(new IAPPackController
        {
            IapDataSystem = packs.Catalogue,
            IapSaveSystem = packs.Purchases,
            StarterPackUnlock = packs.StarterUnlocked,
            NoAdsDueDate = packs.NoAdsDueDate,
            NoAdsSaveData = assets.Ads.NoAds,
            TypeUnlockStarterPack = packs.StarterUnlockType,
            BuffetTipTimeSO = assets.Tips.BuffetTimeMax,
            BuffetTipTimeBonusSO = new(packs.Tuning[PurchaseProductKey.PomvaleWarehouseKeeperPack].Seconds),
            UiShowEvent = assets.Windows.Show,
            ObjectUnlockGameEvent = assets.Facilities.Unlocked,
            OnPurchaseWarehouseKeeperEvent = packs.WarehouseKeeperBought,
            UpdateTipGameEvent = assets.Tips.UpdateBuffetTip,
            TutorialBaseCompleteEvent = assets.Tutorials.Completed,
            OnClaimQuestEvent = assets.Quests.Claimed,
        });
    }
}
