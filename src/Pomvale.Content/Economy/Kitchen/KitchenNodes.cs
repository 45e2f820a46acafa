/*
 * Adds the kitchen's place, its cooking system and its manager to one node of the map. The manager
 * and cooking system get the same spawn events that KitchenFacilities gives to stoves and tables,
 * which is how facilities built separately can reach them; the order events come from the shared
 * order assets.
 */
using Pomvale.Content.World.Places;
using Pomvale.Game.Economy.Kitchen;

namespace Pomvale.Content.Economy.Kitchen;

/// <summary>The kitchen's share of the map scene. Its stoves and its table come with their facilities.</summary>
public static class KitchenNodes
{
    public static void AddToMap(Node root, GameAssets assets)
    {
        var node = root.AddChild(nameof(KitchenManager));
        node.AddKitchenPlace(assets, assets.Valley.Plan.Spots.PickUp);
        // The initializer runs before the outer Add, so the cooking system is already on the node
        // when the manager joins it.
        node.Add(new KitchenManager
        {
            FoodSystemData = assets.Foods.Catalogue,
            CookingSystem = node.Add(new CookingSystem { OnStoveSpawn = assets.Kitchen.StoveSpawned }),
            OnKitchenTableSpawn = assets.Kitchen.TableSpawned,
            OnRegisOrder = assets.Orders.Submitted,
            OnOrderCancel = assets.Orders.Cancelled,
            OnGetOrder = assets.Orders.Collect,
            OnOrderFinished = assets.Orders.Cooked,
        });
    }
}
