namespace Pomvale.Game.Economy.Foods;

/// <summary>The menu of one area.</summary>
public sealed class FoodAreaInfo : DataAsset
{
    public required int Id { get; init; }

    /// <summary>The term of the area's name; it is given without the prefix.</summary>
    public required string NameArea { get; init => field = "Area_Name/" + value; }

    public required IReadOnlyList<FoodData> FoodList { get; init; }

    private FoodIndex<FoodData> Index => field ??= new(FoodList, food => food.Id);

    public FoodData? GetFoodData(int foodId) => Index.Find(foodId);

    public bool IsContainsFood(int idFood) => Index.Contains(idFood);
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

    private FoodIndex<FoodData> Index => field ??= new(FoodList, food => food.Id);

    public FoodData? GetFoodData(int foodId) => Index.Find(foodId);

    public FoodData? GetFoodData(int foodId, int idArea) =>
        GetFoodArea(idArea) is { } area ? area.GetFoodData(foodId) : FoodIndex<FoodData>.NotFound(foodId);

    public FoodAreaInfo? GetFoodArea(int idArea) => FoodAreaInfos.Find(area => area.Id == idArea);
}
