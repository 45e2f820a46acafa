/*
 * Ties each window's key to the layout that builds it. Install goes through the keys, and its
 * local Add registers a builder under an address made from the key, then enters key and address in
 * UiData, the same object that Screens gives to the window manager. A request thus goes from key
 * to address to layout, and the layout returns the window's root node. The input lock is the one
 * window laid out here.
 */
using Pomvale.Content.Agents.Advertising;
using Pomvale.Content.Agents.Customers;
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Content.Agents.Visitors;
using Pomvale.Content.Economy.Conversion;
using Pomvale.Content.Economy.Statues;
using Pomvale.Content.Economy.Tips;
using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Progression.Leaderboard;
using Pomvale.Content.Progression.PostCards;
using Pomvale.Content.Progression.PrayerLake;
using Pomvale.Content.Progression.Rewards;
using Pomvale.Content.UI.Advertising;
using Pomvale.Content.UI.FlowerFarm;
using Pomvale.Content.UI.Information;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Menu;
using Pomvale.Content.UI.Notices;
using Pomvale.Content.UI.Quests;
using Pomvale.Content.UI.Requirements;
using Pomvale.Content.UI.Settings;
using Pomvale.Content.UI.Shop;
using Pomvale.Content.UI.Tutorials;
using Pomvale.Content.World.Areas;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Windows;

/// <summary>Every window that is made on request, one line each.</summary>
public static class WindowList
{
    /// <summary>
    /// Run it before a window is asked for by its key. The builders keep hold of the assets and
    /// read them only when a window is built, so data that a layout needs may still be filled in
    /// after this call.
    /// </summary>
    public static void Install(Application app, GameAssets assets)
    {
        InlineSprites.Install(app);

        Add(UIKey.Block, Block);
        Add(UIKey.UIAdvertiseConfirmAds, BoostLayout.Window);
        Add(UIKey.UIAreaUnlock, AreaWindow.Build);
        Add(UIKey.Language, SettingsLayouts.Languages);
        Add(UIKey.Leaderboard, LeaderboardLayout.Window);
        Add(UIKey.Setting, SettingsLayouts.Settings);
        Add(UIKey.CustomerInformation, InformationLayouts.Guest);
        Add(UIKey.Information, InformationLayouts.Main);
        Add(UIKey.InformationSub, InformationLayouts.Sub);
        Add(UIKey.Menu, MenuLayout.Window);
        Add(UIKey.Requirements, RequirementsLayout.Window);
        Add(UIKey.UIAdvertiseUpgrade, AdvertisingLayout.Window);
        Add(UIKey.Notification, NoticeLayouts.Message);
        Add(UIKey.NotificationConversion, ConversionLayout.Build);
        Add(UIKey.NotificationNavigation, NoticeLayouts.Question);
        // Two keys share this layout. Each has its own address and entry, so they remain separate
        // windows to whoever asks by key, but a change to the layout shows in both.
        Add(UIKey.UINotificationScaleContent, NoticeLayouts.Question);
        Add(UIKey.SaveChoice, SaveChoiceLayout.Window);
        Add(UIKey.UIRewardPopup, RewardPopupLayout.Build);
        Add(UIKey.StaffInformation, StaffInformationLayout.Window);
        Add(UIKey.UIStaffMarketer, MarketerLayouts.Window);
        Add(UIKey.UIStaffMarketerButton, MarketerLayouts.FloatingButton);
        Add(UIKey.PostCard, PostCardLayouts.Album);
        Add(UIKey.PostCardInformation, PostCardLayouts.Card);
        Add(UIKey.Shop, ShopLayout.Build);
        Add(UIKey.UIStarterPackInMain, OfferLayouts.StarterIcon);
        Add(UIKey.UIStarterPackPopup, OfferLayouts.StarterPopup);
        Add(UIKey.UINoAdsPackInMain, OfferLayouts.NoAdsIcon);
        Add(UIKey.UINoAdsPackPopup, OfferLayouts.NoAdsPopup);
        Add(UIKey.NotificationRemoveAds, OfferLayouts.TimedChoice);
        Add(UIKey.PurchaseSheet, OfferLayouts.StoreSheet);
        Add(UIKey.Quest, QuestLayouts.Main);
        Add(UIKey.DailyQuest, QuestLayouts.Daily);
        Add(UIKey.PrayerLake, LakeLayouts.Window);
        Add(UIKey.PrayerLakeBenefits, LakeLayouts.Benefits);
        Add(UIKey.Statues, StatueLayouts.Collection);
        Add(UIKey.UIStatueInformation, StatueLayouts.Information);
        Add(UIKey.StatueNotification, StatueLayouts.Conversion);
        Add(UIKey.FlowerFarm, FarmLayout.Window);
        Add(UIKey.Tip, TipLayout.Window);
        Add(UIKey.Conversation, ConversationLayout.Plain);
        Add(UIKey.ConversationFocus, ConversationLayout.WithSpotlight);
        Add(UIKey.Tutorial, TutorialLayouts.Spotlight);
        Add(UIKey.TutorialBlackScreen, TutorialLayouts.BlackScreen);
        Add(UIKey.TutorialCallCustomerNoti, TutorialLayouts.KeepTapping);
        Add(UIKey.TutorialHand, TutorialLayouts.Hand);
        Add(UIKey.CleaningSmoke, TutorialLayouts.CleaningSmoke);
        Add(UIKey.UIHumanAds, AdOfferLayouts.Offer);
        Add(UIKey.UIHumanAdsButtonShow, AdOfferLayouts.FloatingButton);
        Add(UIKey.UIHumanAdsComplete, AdOfferLayouts.Thanks);
        Add(UIKey.UICallCustomer, CallButtonLayout.Build);
        Add(UIKey.UnlockNotification, UnlockNoticeLayout.Window);

        // Both steps are needed: the registration alone leaves the key out of UiData, and the
        // entry alone points to an address with nothing behind it.
        void Add(string key, Func<GameAssets, Node> layout)
        {
            var address = $"Windows/{key}";
            // The layout is wrapped in a lambda so that listing a window does not build it. A key
            // "Menu", say, would give the address "Windows/Menu".
            app.Assets.Register(address, () => layout(assets));
            assets.Windows.UiData.UiList.Add(new(key, address));
        }
    }

    /// <summary>The input lock: an unseen sheet that catches every tap.</summary>
    private static Node Block(GameAssets assets)
    {
        // Bare gives the root without the look of a window, as for the tutorials' overlays.
        var root = WindowFrame.Bare("Block");
        // The clear colour keeps the sheet unseen, but it is still a box that takes taps, because
        // IgnoresTaps is left alone here. Setting that, as the tutorials' hint does on its root,
        // would let taps through and undo the lock. It fills the whole screen, so no strip at the
        // sides of a wide window stays open.
        root.AddBox("Sheet", new(Color.Clear)).FillScreen();
        // The lock has no behaviour of its own, so the plain base class is enough to make it a
        // window.
        return root.With(new UIBase());
    }
}
