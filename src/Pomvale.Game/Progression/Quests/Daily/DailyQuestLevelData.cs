using Pomvale.Game.Core.Singletons;
using Pomvale.Game.Core.Values;

namespace Pomvale.Game.Progression.Quests.Daily;

/// <summary>The day's level, which scales the daily quests' targets and rewards.</summary>
public sealed class DailyQuestLevelData
{
    /// <summary>How many unlocked things it takes for each level from the second on.</summary>
    private static readonly int[] Thresholds = [32, 62, 92, 122, 202, 282, 431];

    /// <summary>The level that every threshold passed gives.</summary>
    public static int MaxLevel => Thresholds.Length + 1;

    public required IntegerSO FacilityUnlocked { get; init; }

    public required IntegerSO CustomerUnlocked { get; init; }

    public required IntegerSO FoodUnlocked { get; init; }

    public int Level { get; set; } = 1;

    public int CalculatorLevel()
    {
        var total = FacilityUnlocked.Value + CustomerUnlocked.Value + FoodUnlocked.Value;
        Application.Current.Log.Info($"totalItemUnlocked {total}");
        return 1 + Thresholds.Count(threshold => total >= threshold);
    }
}

public sealed class DailyQuestLevelDataVariable(DailyQuestLevelData data) : Variable<DailyQuestLevelData>(data);

/// <summary>Where the saved level finds the counts that it is worked out from.</summary>
public sealed class DailyQuestSetting : GlobalConfig<DailyQuestSetting>
{
    public required DailyQuestLevelDataVariable LevelDataVariable { get; init; }
}
