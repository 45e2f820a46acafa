/*
 * Puts the managers that run the guests under one "Guests" node of the map and wires them to the
 * shared assets. AddToMap adds the group manager, the customer manager and the notifier, then the
 * spawner, which it returns. Apart from the spawner and its rule, the parts are not handed to one
 * another here: they meet through the events and data objects they share, such as guests.Unlocked,
 * which goes to the customer manager, the notifier and the spawner alike.
 */
using Pomvale.Content.World.Places;
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Agents.Customers;

namespace Pomvale.Content.Agents.Customers;

/// <summary>The guests' share of the map scene.</summary>
internal static class GuestNodes
{
    public static CustomerSpawnManager AddToMap(Node root, GameAssets assets)
    {
        var (node, guests) = (root.AddChild("Guests"), assets.Guests);
        node.Add(new CustomerGroupManager { SoMapObject = assets.Places.Map });
        node.Add(new CustomerManager
        {
            CustomerData = guests.Catalogue,
            CustomerUnlockDataSystem = guests.Unlocks,
            CustomerUnlockedNumber = guests.UnlockedNumber,
            CustomerProfitSystem = assets.Profits.Customers,
            OnUnlockCustomer = guests.Unlocked,
            OnLikeChangeImmediatelyComplete = assets.Currencies.Likes.ChangedComplete,
            OnUnlockObjectSuccess = assets.Facilities.Unlocked,
            OnFoodUnlockSuccess = assets.Foods.Learned,
            OnOrderComplete = assets.Orders.CountChanged,
        });
        // Takes the same catalogue and the same unlock event as the manager above. With an event
        // instance of its own it would be cut off from the unlocks that the other two see.
        node.Add(new CustomerNotifyManager
        {
            CustomerData = guests.Catalogue,
            CustomerNotificationData = guests.Unannounced,
            EvUnlockCustomer = guests.Unlocked,
            EvShowCustomerNotify = guests.Appeared,
            RegisterUnlockNotificationGameEvent = assets.Unlocks.Announce,
        });
        return node.Add(Spawner(node, assets));
    }

    /// <summary>
    /// Adds the random rule and the spawn spots to the node while the initializer runs, so they are
    /// in place before AddToMap adds the spawner itself. The tutorial group is looked up once,
    /// here: the catalogue must be filled beforehand, and a later change of TutorialKind has no
    /// effect on this rule.
    /// </summary>
    private static CustomerSpawnManager Spawner(Node node, GameAssets assets) => new()
    {
        CustomerRandomRule = node.Add(new CustomerGroupRandomRule
        {
            CustomerGroupTypeData = assets.Guests.Types,
            CustomerUnlockDataSystem = assets.Guests.Unlocks,
            AdvertiseDataSave = assets.Advertising.Level,
            SoMapObject = assets.Places.Map,
            TypeFamousCustomer = assets.Guests.FamousType,
            CusGroupTut = assets.Guests.Catalogue.GetCustomerGroupInfoData(assets.Guests.TutorialKind),
        }),
        PosSpawnCustomerGroup = node.AddSpots("Spawn", assets.Valley.Plan.Spots.GuestSpawns),
        MapObject = assets.Places.Map,
        CustomerAdvertiseValueConfig = assets.Advertising.Tuning,
        CustomerSpawnValueConfig = assets.Guests.Queue,
        AdvertiseDataSaveData = assets.Advertising.Level,
        CustomerAdvertiseData = assets.Advertising.Catalogue,
        TutorialStatusData = assets.Tutorials.MainStatus,
        EvUpgradeAdvertise = assets.Advertising.Upgraded,
        EvWatchAdsBuffAdvertise = assets.Advertising.BoostBought,
        EvEndBuffAdvertise = assets.Advertising.BoostEnded,
        OnUnlockCustomer = assets.Guests.Unlocked,
        OnLoadUiEvent = assets.Windows.Show,
        EvSpawnCustomer = assets.Guests.Spawn,
        EvSpawnCustomerForTut = assets.Guests.SpawnForTutorial,
        EvSpawnCustomerByRule = assets.Guests.SpawnByRule,
        EvClickFullUiCallCustomer = assets.Guests.Called,
        EvShowNotification = assets.Notices.ShowToast,
    };
}
