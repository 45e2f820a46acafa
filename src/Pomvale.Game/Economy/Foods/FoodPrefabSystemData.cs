using Pomvale.Game.Core.Collections;

namespace Pomvale.Game.Economy.Foods;

/// <summary>The template of a dish's servings, each of which carries a <see cref="FoodBase"/> with this id.</summary>
public sealed record FoodPrefab(int Id, Template Template);

/// <summary>The templates of all dishes. An unknown dish is logged and gives null.</summary>
public sealed class FoodPrefabSystemData : DataAsset
{
    /// <summary>Filled before the first look-up.</summary>
    public List<FoodPrefab> FoodList { get; } = [];

    private IdIndex<FoodPrefab> Index => field ??= new(FoodList, prefab => prefab.Id, "Food");

    public Template? GetFoodPrefab(int foodId) => Index.Find(foodId)?.Template;
}
