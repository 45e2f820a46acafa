using Pomvale.Game.Core.Collections;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Foods;

/// <summary>The saved level of one dish; 0 means not learned.</summary>
public sealed class FoodLevelData(int id, int initLevel = 0) : LevelISave($"{DataSaveKey.FoodLevel}_{id}", initLevel)
{
    public int Id => id;

    public int CurrentLevel => DataSave;

    public void Upgrade() => UpgradeData(CurrentLevel + 1);
}

/// <summary>The levels of all dishes. An unknown dish is logged and counts as not learned.</summary>
public sealed class FoodLevelSystemData : DataAsset
{
    /// <summary>Filled before the first look-up.</summary>
    public List<FoodLevelData> FoodLevelDataList { get; } = [];

    private IdIndex<FoodLevelData> Index => field ??= new(FoodLevelDataList, level => level.Id, "Food");

    public void LoadData()
    {
        FoodLevelDataList.ForEach(level => level.ReadData());
        Index.Rebuild();
    }

    public bool FoodExist(int id) => Index.Peek(id) is not null;

    public int GetFoodCurrentLevel(int foodId) => Index.Find(foodId)?.CurrentLevel ?? 0;

    public bool IsFoodUnlocked(int foodId) => GetFoodCurrentLevel(foodId) > 0;

    public void UpgradeFood(int foodId) => Index.Find(foodId)?.Upgrade();
}
