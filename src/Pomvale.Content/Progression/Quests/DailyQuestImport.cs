/*
 * Turns the tuned daily entries into quests and registers them in the daily catalogue and records.
 * Import first sets DailySetting and Visitors, because Add and Goal read them, and then converts
 * the entries and picks the default, star and thug quests for DailyConfig. Add checks an entry and
 * joins goal and reward; Goal chooses the goal's class and creates its progress record.
 * Currencies, guests and main quests must be in place earlier, as they are looked up or compared
 * here.
 */
using Pomvale.Content.Import;
using Pomvale.Content.UI.Kit;
using Pomvale.DesignData;
using Pomvale.Engine.Tables;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Levels;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Quests.Daily;

namespace Pomvale.Content.Progression.Quests;

/// <summary>Reads the daily line.</summary>
internal static class DailyQuestImport
{
    /// <summary>
    /// One place serves for all faults, since the entries come from a single tuning file.
    /// </summary>
    private static readonly ContentPlace Place = new(QuestTuning.File);

    public static void Import(Importer import, List<DailyQuestTuning> entries)
    {
        var (assets, quests) = (import.Assets, import.Assets.Quests);
        // Holds the live unlock counters, not copies of their numbers. Goals and rewards are given
        // this same LevelDataVariable, so they work from one level.
        quests.DailySetting = new()
        {
            LevelDataVariable = new(new()
            {
                FacilityUnlocked = assets.Facilities.UnlockedNumber,
                CustomerUnlocked = assets.Guests.UnlockedNumber,
                FoodUnlocked = assets.Foods.LearnedCount,
            }),
        };

        var visitors = import.Tuning(DB_SpecialCustomerValue.MetaDefault);
        quests.Visitors = (Guest(import, visitors.Int("FakeStar.Customer")), Guest(import, visitors.Int("Thug.Customer")));

        // ConvertAll runs Add once per entry, right now. A lazy Select would register the quests
        // again each time the list is read below.
        var made = entries.ConvertAll(entry => (entry.Kind, entry.Always, Quest: Add(import, entry)));
        // The star and thug quests join the defaults even if their entry is not marked Always;
        // what sets them apart is their record, which is not a default one.
        quests.DailyConfig = new()
        {
            DefaultQuest = [.. made.Where(entry => entry.Always || IsVisitors(entry.Kind)).Select(entry => entry.Quest)],
            DailyQuestFakeStar = RecordOf(DailyQuestKind.Star),
            DailyQuestThug = RecordOf(DailyQuestKind.Thug),
        };

        QuestCompleteAccumulationData RecordOf(DailyQuestKind kind)
        {
            // The config has one slot for each visitor, so none or two of a kind is a fault,
            // reported before the first is taken. The cast below holds because Add stores what
            // Goal returns.
            var found = made.FindAll(entry => entry.Kind == kind);
            if (found.Count != 1) import.Fault(Place, $"there must be exactly one daily quest of the kind {kind}");
            return ((DailyQuestBaseData)found[0].Quest.QuestType).QuestCompleteAccumulationData;
        }
    }

    private static bool IsVisitors(DailyQuestKind kind) => kind is DailyQuestKind.Star or DailyQuestKind.Thug;

    private static QuestData Add(Importer import, DailyQuestTuning entry)
    {
        var quests = import.Assets.Quests;
        // Ids must be unique across both lines, so the main quests have to be imported first for a
        // clash with them to show.
        if (quests.MainCatalogue.QuestDataList.Concat(quests.DailyCatalogue.QuestDataList).Any(quest => quest.Id == entry.Id))
        {
            import.Fault(Place, $"another quest has the id {entry.Id}");
        }

        // ByLevel starts from the first value of each list, so an empty one is reported before it
        // gets there.
        if (entry.Target is [] || entry.Reward is []) import.Fault(Place, $"quest {entry.Id} needs a target and a reward");

        var goal = Goal(import, entry);
        var quest = new QuestData
        {
            Id = entry.Id,
            QuestType = goal,
            QuestReward = new DailyQuestRewardMoneyData
            {
                CurrencyType = entry.Pays,
                MoneyReward = ByLevel(entry.Reward),
                CurrencyDataSystem = import.Assets.Currencies.Store,
                MoneyNoIcon = Basics.Picture(PictureOf(entry.Pays)),
                LevelDataVariable = quests.DailySetting.LevelDataVariable,
            },
        };
        import.Assets.Files.Remember(quest, Place);
        // Catalogue and records grow together. The record added is the very object that the goal
        // holds, so progress written through one is seen through the other.
        quests.DailyCatalogue.QuestDataList.Add(quest);
        quests.DailyRecords.QuestCompleteDataList.Add(goal.QuestCompleteAccumulationData);
        return quest;
    }

    private static DailyQuestBaseData Goal(Importer import, DailyQuestTuning entry)
    {
        // ByLevel stores steps, not totals: the targets 10, 20, 40 become a start of 10, a step of
        // 10 from level 2, one of 20 from level 3 and one of 0 from level 4, which keeps 40 from
        // then on.
        var (assets, target) = (import.Assets, ByLevel(entry.Target));
        var level = assets.Quests.DailySetting.LevelDataVariable;
        var isVisitors = IsVisitors(entry.Kind);
        // The two flags are opposites: an ordinary quest is a default one, while a visitor's quest
        // starts outside the defaults and stays unlocked once it has been.
        var record = new QuestCompleteAccumulationData { Id = entry.Id, IsDefault = !isVisitors, StaysUnlocked = isVisitors };
        // The cases differ in what they listen to and in their icon; target, level and record are
        // the same for each. Star and thug take their icons from Visitors, which Import has set by
        // now. The last case takes any remaining kind, so a new kind needs its own case above it.
        return entry.Kind switch
        {
            DailyQuestKind.Money => new QuestTypeGetMoneyData
            {
                OnMoneyChangedComplete = assets.Currencies.Money.ChangedComplete,
                Icon = Basics.Picture("money-bag"),
                Destination = target,
                LevelDataVariable = level,
                QuestCompleteAccumulationData = record,
            },
            DailyQuestKind.Orders => new QuestTypeGetOrderData
            {
                SoMapObject = assets.Places.Map,
                Icon = Basics.Picture("bell"),
                Destination = target,
                LevelDataVariable = level,
                QuestCompleteAccumulationData = record,
            },
            DailyQuestKind.Guest => new QuestTypeOrderByCustomerData
            {
                CustomerGroupInfo = Guest(import, entry.Guest),
                CustomerOrder = assets.Orders.GroupServed,
                Icon = Guest(import, entry.Guest).Icon,
                Destination = target,
                LevelDataVariable = level,
                QuestCompleteAccumulationData = record,
            },
            DailyQuestKind.Tips => new QuestTypeReceiveTippingData
            {
                Happening = assets.Tips.Received,
                Icon = Basics.Picture("tip-jar"),
                Destination = target,
                LevelDataVariable = level,
                QuestCompleteAccumulationData = record,
            },
            DailyQuestKind.Ads => new QuestTypeWatchAdsData
            {
                Happening = assets.Ads.Success,
                Icon = Basics.Picture("ticket"),
                Destination = target,
                LevelDataVariable = level,
                QuestCompleteAccumulationData = record,
            },
            DailyQuestKind.Star => new QuestTypeGetMoneyFromFakeStarData
            {
                Happening = assets.Visitors.StarTapped,
                Icon = assets.Quests.Visitors.Star.Icon,
                Destination = target,
                LevelDataVariable = level,
                QuestCompleteAccumulationData = record,
            },
            _ => new QuestTypeKnockDownThugData
            {
                Happening = assets.Visitors.ThugDrivenOff,
                Icon = assets.Quests.Visitors.Thug.Icon,
                Destination = target,
                LevelDataVariable = level,
                QuestCompleteAccumulationData = record,
            },
        };
    }

    /// <summary>
    /// Used for ids from the visitor table as well as from the entries.
    /// </summary>
    private static CustomerGroupInfo Guest(Importer import, int id)
    {
        import.Keys.Require(Place, "Customer", $"{id}");
        // The key check above is what reports an unknown id; the lookup itself may return null.
        return import.Assets.Guests.Catalogue.GetCustomerGroupInfoData(id)!;
    }

    /// <summary>One value for each level from 1; the last holds for all above.</summary>
    private static DoubleValueLevel ByLevel(List<int> values) => new(values[0], new AddictiveLevel
    {
        ExtraEachLevel =
        [
            .. values.Skip(1).Select((value, before) => new ConfigUnitLevel(before + 2, value - values[before])),
            new(values.Count + 1, 0),
        ],
    });

    /// <summary>
    /// Money has no case of its own and gets the coin, as does any currency not named here.
    /// </summary>
    private static string PictureOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Like => "like",
        CurrencyType.Gem => "gem",
        CurrencyType.Dishes => "dishes",
        _ => "coin",
    };
}
