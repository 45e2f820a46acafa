using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Quests.Chests;
using Pomvale.Game.Progression.Quests.Daily;
using Pomvale.Game.Progression.Quests.Goals;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Content.Progression.Quests;

/// <summary>The channels between one line of quests, its window and its badge.</summary>
public sealed class QuestLineChannels
{
    /// <summary>The window is being shown.</summary>
    public GameEvent Showing { get; } = new();

    /// <summary>So many quests are ready to claim.</summary>
    public GameEvent<int> Claimable { get; } = new();
}

/// <summary>The main and the daily quests, the player's progress through them, and the ways to their goals.</summary>
public sealed class QuestAssets
{
    /// <summary>A main quest's reward has been claimed.</summary>
    public GameEvent Claimed { get; } = new();

    /// <summary>The quest windows are to step aside (0) for a purchase's show, or to come back (1).</summary>
    public GameEvent<int> MakeWay { get; } = new();

    /// <summary>Points at the call button.</summary>
    public GameEvent GoToCallButton { get; } = new();

    /// <summary>Opens this facility's window.</summary>
    public ObjectReplacementGameEvent GoToFacility { get; } = new();

    /// <summary>Opens this dish's window.</summary>
    public GameEvent<int> GoToDish { get; } = new();

    /// <summary>Opens this member's window, in place of the quest list.</summary>
    public GameEvent<int> GoToStaff { get; } = new();

    /// <summary>Opens this member's window until the level is reached.</summary>
    public UpgradeInfoEvent GoToStaffLevel { get; } = new();

    public QuestLineChannels Main { get; } = new();

    public QuestDataSystem MainCatalogue => field ??= new();

    public QuestCompleteDataSystem MainRecords => field ??= new();

    public AccumulateQuestData MainChest { get; internal set; } = null!;

    public QuestValueConfig MainChestReward { get; internal set; } = null!;

    public QuestLineChannels Daily { get; } = new();

    public QuestDataSystem DailyCatalogue => field ??= new();

    public QuestCompleteDataSystem DailyRecords => field ??= new() { QuestSystemType = QuestSystemType.DailyQuest };

    public DailyQuestActive DailyDraw => field ??= new() { Line = DailyRecords };

    public DailyQuestSavedLevel DailyLevel => field ??= new();

    public DailyQuestSetting DailySetting { get; internal set; } = null!;

    public DailyQuestConfig DailyConfig { get; internal set; } = null!;

    public AccumulateDailyQuestData DailyChest { get; internal set; } = null!;

    public QuestValueConfig DailyChestReward { get; internal set; } = null!;

    /// <summary>The popup in which a daily quest's money is claimed.</summary>
    public QuestValueConfig DailyMoneyClaim { get; internal set; } = null!;

    /// <summary>The visitors whose coming unlocks a daily quest.</summary>
    public (CustomerGroupInfo Star, CustomerGroupInfo Thug) Visitors { get; internal set; }
}
