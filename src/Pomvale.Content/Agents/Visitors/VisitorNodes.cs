/*
 * Puts the three special visitors' spawning machinery under one "Visitors" node of the map. Each
 * visitor gets a manager that holds its tuning, the shared spawn spots and a delegate that builds
 * the visitor, and the returned SpecialCustomerSystem is handed all three managers.
 */
using Pomvale.Content.World.Places;
using Pomvale.Game.Agents.Visitors;
using Pomvale.Game.Agents.Visitors.AdOffer;

namespace Pomvale.Content.Agents.Visitors;

/// <summary>The special visitors' share of the map scene.</summary>
internal static class VisitorNodes
{
    public static SpecialCustomerSystem AddToMap(Node root, GameAssets assets)
    {
        var (node, visitors) = (root.AddChild("Visitors"), assets.Visitors);
        var spawns = node.AddSpots("Spawn", assets.Valley.Plan.Spots.VisitorSpawns);
        // The barker has a manager type of his own because his offers also need the day's count,
        // the offer still owed and the currency store.
        var barker = node.Add(new HumanAdsCustomerManager
        {
            CustomerGroupInfo = visitors.Barker.Info,
            ValueConfig = visitors.Barker.Tuning,
            PrefSpecialCustomer = () => VisitorTemplates.Barker(assets),
            CurrentCountShow = visitors.OffersToday,
            OfferOwed = visitors.OfferOwed,
            CurrencyDataSystem = assets.Currencies.Store,
            CustomerUnlockData = assets.Guests.Unlocks,
            OnUnlockCustomer = assets.Guests.Unlocked,
            OnUnlockQuest = visitors.Unlocked,
            OnUpdateSpecialCustomer = assets.Packs.UpdateSpecialCustomer,
            PosSpawn = spawns,
        });
        // The list is evaluated before the outer Add runs, so the managers are already on the node
        // when the system joins them.
        return node.Add(new SpecialCustomerSystem
        {
            SpecialCustomerManagers =
                [barker, Manager(visitors.Star, VisitorTemplates.Star), Manager(visitors.Thug, VisitorTemplates.Thug)],
        });

        // Generic because the star and the thug have different tuning types; build runs anew on
        // each call of the delegate.
        SpecialCustomerManager Manager<T>(VisitorKind<T> kind, Func<GameAssets, Node> build) where T : SpecialValueConfig =>
            node.Add(new SpecialCustomerManager
            {
                CustomerGroupInfo = kind.Info,
                ValueConfig = kind.Tuning,
                PrefSpecialCustomer = () => build(assets),
                CustomerUnlockData = assets.Guests.Unlocks,
                OnUnlockCustomer = assets.Guests.Unlocked,
                OnUnlockQuest = visitors.Unlocked,
                OnUpdateSpecialCustomer = assets.Packs.UpdateSpecialCustomer,
                PosSpawn = spawns,
            });
    }
}
