using Pomvale.Game.Core.Collections;

namespace Pomvale.Game.Economy.Foods;

/// <summary>The menu of one area.</summary>
public sealed class FoodAreaInfo : DataAsset
{
    public required int Id { get; init; }

    /// <summary>The term of the area's name; it is given without the prefix.</summary>
    public required string NameArea { get; init => field = "Area_Name/" + value; }

    public required IReadOnlyList<FoodData> FoodList { get; init; }

    private IdIndex<FoodData> Index => field ??= new(FoodList, food => food.Id, "Food");

    public FoodData? GetFoodData(int foodId) => Index.Find(foodId);

    public bool IsContainsFood(int idFood) => Index.TryFind(idFood) is not null;
}

/// <summary>The menus, as the menu window asks for them.</summary>
public sealed class FoodAreaData(IReadOnlyList<FoodAreaInfo> foodAreaInfos) : DataAsset
{
    public IReadOnlyList<FoodAreaInfo> FoodAreaInfos => foodAreaInfos;

    public FoodAreaInfo? GetFoodAreaInfo(int id) => foodAreaInfos.FirstOrDefault(area => area.Id == id);
}

/// <summary>The catalogue of dishes. An unknown dish is logged and gives null.</summary>
public sealed class FoodSystemData : DataAsset
{
    /// <summary>Filled before the first look-up.</summary>
    public List<FoodAreaInfo> FoodAreaInfos { get; } = [];

    public IEnumerable<FoodData> FoodList => FoodAreaInfos.SelectMany(area => area.FoodList);

    private IdIndex<FoodData> Index => field ??= new(FoodList, food => food.Id, "Food");

    public FoodData? GetFoodData(int foodId) => Index.Find(foodId);

    public FoodData? GetFoodData(int foodId, int idArea)
    {
        var area = GetFoodArea(idArea);
        if (area is null) App.Log.Error($"Food {foodId} is not found");
        return area?.GetFoodData(foodId);
    }

    public FoodAreaInfo? GetFoodArea(int idArea) => FoodAreaInfos.Find(area => area.Id == idArea);
}
