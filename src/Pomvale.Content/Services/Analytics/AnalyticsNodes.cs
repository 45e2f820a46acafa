/*
 * Adds the two analytics components to one map node and feeds them from the game's own stores, so
 * that no second count of progress is kept here.
 */
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.Services.Analytics.Properties;

namespace Pomvale.Content.Services.Analytics;

/// <summary>The parts of analytics that stand in the map.</summary>
public static class AnalyticsNodes
{
    public static TrackingEventManager AddToMap(Node root, GameAssets assets)
    {
        var node = root.AddChild("Analytics");
        node.Add(new UserInformationManager
        {
            UserInformationData = assets.Analytics.UserInformation,
            CurrencyDataSystem = assets.Currencies.Store,
            FacilityNumber = assets.Facilities.UnlockedNumber,
            FoodNumber = assets.Foods.LearnedCount,
            QuestNumber = assets.Quests.MainRecords.GetNumberQuestComplete,
            StaffNumber = assets.Staff.Levels.GetNumberStaffUnlock,
            CustomerNumber = assets.Guests.Unlocks.GetNumCustomerUnlock,
            EvSetUserProperty = assets.Analytics.SetUserProperty,
            OnVideoRewarded = assets.Ads.VideoRewarded,
            IapDataSystem = assets.Packs.Catalogue,
        });
        // AnalyticsAssets.Resources carries the same currency store and SetUserProperty channel as
        // the component above, so a property request raised through either reaches the same
        // listeners.
        return node.Add(new TrackingEventManager { TrackingResource = assets.Analytics.Resources });
    }
}
