/*
 * Spawns finished dishes from the pool and stacks them under their order's id, by which they are
 * later handed over or despawned. The table raises its own node in Start, which is how
 * KitchenManager learns which table to call.
 */
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.World.Stacking;

namespace Pomvale.Game.Economy.Kitchen;

/// <summary>Where cooked dishes wait for their carrier.</summary>
public abstract class KitchenTableBase : Component
{
    /// <summary>Hands an order's dishes over.</summary>
    public abstract List<FoodBase> GetFoods(int orderId);

    public abstract void AddFood(int orderId, FoodData foodData);

    /// <summary>Throws an order's dishes away.</summary>
    public abstract void RemoveFood(int orderId);
}

/// <summary>The serving table, on which the dishes pile up.</summary>
public sealed class KitchenTable : KitchenTableBase
{
    public required FoodPrefabSystemData FoodPrefabSystemData { get; init; }

    public required StackingSystemBase StackingSystem { get; init; }

    public required GameEvent<Node> OnKitchenTableSpawn { get; init; }

    public override List<FoodBase> GetFoods(int orderId)
    {
        var items = StackingSystem.GetItems(orderId);
        if (items.Exists(item => item is not FoodBase)) Log.Error("Item is not food");
        // Builds a new list of the foods alone, so it can be shorter than the stack's list, or
        // empty for an order with nothing on the table.
        return [.. items.OfType<FoodBase>()];
    }

    public override void AddFood(int orderId, FoodData foodData)
    {
        // The dish is spawned only once its prefab is found; without one, nothing is stacked.
        if (FoodPrefabSystemData.GetFoodPrefab(foodData.Id) is { } template)
        {
            StackingSystem.AddItemImmediate(orderId, App.Pool.Spawn<FoodBase>(template, Node.Position));
        }
        else
        {
            Log.Error($"Food Prefab is null for food id {foodData.Id}");
        }
    }

    public override void RemoveFood(int orderId)
    {
        // Dishes came from the pool in AddFood, so they go back there.
        foreach (var item in StackingSystem.GetItems(orderId)) App.Pool.Despawn(item.ObjectTransform);
    }

    protected override void Start() => OnKitchenTableSpawn.Raise(Node);
}
