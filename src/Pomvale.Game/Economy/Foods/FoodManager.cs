/*
 * Handles upgrade requests that arrive as an event carrying a dish id. It checks the catalogue's
 * level limit and conditions against the saved level, then has the level store raise it. Only the
 * step from level 0 to 1 also updates the shared count and announces the dish.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.UnlockNotices;

namespace Pomvale.Game.Economy.Foods;

/// <summary>Learns dishes and raises their levels. Whoever asks has paid already.</summary>
public sealed class FoodManager : Component
{
    public required FoodSystemData FoodSystemData { get; init; }

    public required FoodLevelSystemData FoodLevelSystemData { get; init; }

    public required IntegerSO FoodUnlockedNumber { get; init; }

    public required GameEvent<int> OnFoodUpgrade { get; init; }

    public required GameEvent<int> OnFoodUnlockSuccess { get; init; }

    public required UnlockNotificationGameEvent OnRegisterUnlockNotification { get; init; }

    public void UpgradeFood(int foodId)
    {
        if (FoodSystemData.GetFoodData(foodId) is not { } food) return;

        // Taken before the upgrade, so that 0 below still means the dish was not learned until
        // now.
        var level = FoodLevelSystemData.GetFoodCurrentLevel(foodId);
        // With three levels, level 2 can still rise through the entry at index 2, while level 3
        // stops here.
        if (level >= food.MaxLevel)
        {
            Log.Info($"Food {foodId} is already max level");
        }
        else if (!food.IsMeetUnlockRequirement(level))
        {
            Log.Info($"Food {foodId} is not meet unlock requirement");
        }
        else
        {
            FoodLevelSystemData.UpgradeFood(foodId);
            if (level == 0) Announce(food);
        }
    }

    public void CalculateFoodUnlockedNumber() =>
        FoodUnlockedNumber.Value = FoodSystemData.FoodList.Count(food => FoodLevelSystemData.IsFoodUnlocked(food.Id));

    protected override void OnCreate()
    {
        Listen(OnFoodUpgrade, UpgradeFood);
        // Counts from the saved levels, so they must be loaded by now; later unlocks only add one.
        CalculateFoodUnlockedNumber();
    }

    private void Announce(FoodData food)
    {
        // Raised before the events, so their listeners already see the new total.
        FoodUnlockedNumber.Value++;
        OnFoodUnlockSuccess.Raise(food.Id);
        OnRegisterUnlockNotification.Raise(new(UnlockNotificationEventData.Food, food.Icon, food.FoodName, food.Description));
    }
}
