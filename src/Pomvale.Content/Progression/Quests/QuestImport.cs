/*
 * Turns the rows of DB_Quest into the main quest line and the values of quests.yaml into the
 * chests and their claim settings, all stored on the shared assets.Quests. Import handles the rows
 * first and the tuning second, then passes the daily entries to DailyQuestImport. For each row,
 * Add asks Counting for a goal that keeps a running record; if it gets null, Owning builds a goal
 * that is judged from the game's own catalogues and levels. Goals hold the event channels and
 * catalogues of GameAssets by reference, so the nodes built elsewhere from the same assets can
 * answer them.
 */
using Pomvale.Content.Import;
using Pomvale.Content.UI.Kit;
using Pomvale.DesignData;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Quests.Chests;
using Pomvale.Game.Progression.Quests.Goals;

namespace Pomvale.Content.Progression.Quests;

/// <summary>Reads the main line, in the order of its table's rows, and the chests.</summary>
public static class QuestImport
{
    public static void Import(Importer import)
    {
        // Owning reads icons out of the facility, food, staff, advertising and area catalogues
        // while the rows are walked, so those must be filled before this runs. A goal whose id has
        // no entry there cannot give an icon.
        DB_Quest.ForEachEntity(row => Add(import, row));

        // The main chest is given MainRecords itself as its Line, the same object that Add has
        // just filled, while the daily chest gets only its quest count.
        var (quests, tuning) = (import.Assets.Quests, import.Yaml<QuestTuning>(QuestTuning.File)!);
        (quests.MainChest, quests.DailyChest) =
            (new(tuning.Chest.Quests) { Line = quests.MainRecords }, new(tuning.DailyChest.Quests));
        // The three claim settings differ in text, picture and base reward. The daily money claim
        // passes no reward, so its MoneyAccumulation is 0 here.
        quests.MainChestReward = Claim("Quest/ChestClaim", "gems", tuning.Chest.Reward);
        quests.DailyChestReward = Claim("Quest/DailyChestClaim", "like", tuning.DailyChest.Reward);
        quests.DailyMoneyClaim = Claim("Quest/DailyClaim", "coins");
        DailyQuestImport.Import(import, tuning.Daily);

        // Reads tuning from the enclosing method, so it can be called only once the yaml is
        // loaded. AdMultiple is used twice, as the factor and as the text parameter of the
        // description: a multiple of 2 gives MoneyBuffByAds 2 and ParamDesValue "2", so the words
        // and the sum agree.
        QuestValueConfig Claim(string term, string picture, int reward = 0) => new()
        {
            MoneyAccumulation = reward,
            MoneyBuffByAds = tuning.AdMultiple,
            DesKey = term,
            ParamDesValue = $"{tuning.AdMultiple}",
            IconDes = Basics.Picture(picture),
        };
    }

    private static void Add(Importer import, DB_Quest row)
    {
        // The pattern matches exactly one clause. A row with none, or with two or more, adds
        // neither a record nor a quest, which keeps the two lists in step.
        if (import.Clauses<QuestKind>(row) is not [var clause]) return;

        var assets = import.Assets;
        // A wrong currency is reported but does not stop the row: the quest is still added, and
        // its reward is built as money whatever the column says.
        if (import.Parse<CurrencyType>(row, "RewardType") != CurrencyType.Money)
        {
            import.Fault(row, "RewardType", "it must be Money");
        }

        var counting = Counting(assets, clause, row.f_Id);
        // A counting goal already holds its record, and that same object must go into the list, so
        // that progress written through the goal is seen in MainRecords. Other goals have no
        // record of their own and get a fresh one with the row's id.
        assets.Quests.MainRecords.QuestCompleteDataList.Add(
            counting?.QuestCompleteAccumulationData ?? new QuestCompleteData { Id = row.f_Id, IsDefault = true });
        // Added after the record, once per accepted row, so an index in QuestDataList and in
        // QuestCompleteDataList refers to the same quest.
        assets.Quests.MainCatalogue.QuestDataList.Add(import.From(row, new QuestData
        {
            Id = row.f_Id,
            QuestType = counting ?? Owning(assets, clause),
            QuestReward = new QuestRewardMoneyData
            {
                MoneyReward = row.f_RewardValue,
                CurrencyDataSystem = assets.Currencies.Store,
                MoneyNoIcon = Basics.Picture("coin"),
            },
        }));
    }

    /// <summary>
    /// Null is the normal answer for a kind that is not counted, and Add relies on it to turn to
    /// Owning. A new counting kind needs an arm here, or it ends in Owning's exception.
    /// </summary>
    private static CountingQuestData? Counting(GameAssets assets, Clause<QuestKind> goal, int id)
    {
        return goal.Kind switch
        {
            QuestKind.CallCustomerClickTimes => new QuestTypeCallCustomerClickTimesData
            {
                ClickTimesRequired = goal.Int(),
                QuestCompleteAccumulationData = Record(),
                Icon = Basics.Picture("megaphone"),
                OnLoadUi = assets.Windows.Load,
                OnHideUi = assets.Windows.Hide,
                OnNavigateCallCustomerQuest = assets.Quests.GoToCallButton,
            },
            QuestKind.Money => new QuestTypeMoneyData
            {
                MoneyRequired = goal.Int(),
                QuestCompleteAccumulationData = Record(),
                Icon = Basics.Picture("money-bag"),
                OnMoneyChangedComplete = assets.Currencies.Money.ChangedComplete,
            },
            QuestKind.Order => new QuestTypeOrderData
            {
                OrderRequired = goal.Int(),
                QuestCompleteAccumulationData = Record(),
                Icon = Basics.Picture("bell"),
                SoMapObject = assets.Places.Map,
            },
            _ => null,
        };

        // Makes a new object at each call, which is why Add takes the record from the finished
        // goal instead of asking for another.
        QuestCompleteAccumulationData Record() => new() { Id = id, IsDefault = true };
    }

    /// <summary>
    /// Covers the goals that need no counter. The clause's first number is the id looked up for the
    /// icon; UpgradeStaff also reads Int(1) as the level, so numbers 3 and 5 mean staff 3 at level
    /// 5. A Facility goal uses only the first facility of its clause and fails if there is none. A
    /// kind known to neither switch throws and ends the import.
    /// </summary>
    private static QuestTypeBaseData Owning(GameAssets assets, Clause<QuestKind> goal) => goal.Kind switch
    {
        QuestKind.Facility =>
            Facility(assets, goal.Facilities.Select(id => new FacilityIdData(id.Area, id.Group, id.Variant)).First()),
        QuestKind.Food => new QuestTypeFoodData
        {
            FoodRequiredId = goal.Int(),
            Icon = assets.Foods.Catalogue.GetFoodData(goal.Int())!.Icon,
            FoodSystemData = assets.Foods.Catalogue,
            FoodLevelSystemData = assets.Foods.Levels,
            OnFoodUnlockSuccess = assets.Foods.Learned,
            OnNavigateFoodQuest = assets.Quests.GoToDish,
        },
        QuestKind.Staff => new QuestTypeStaffData
        {
            StaffIdRequired = goal.Int(),
            Icon = assets.Staff.Catalogue.GetStaffData(goal.Int())!.Icon,
            StaffDataSystem = assets.Staff.Catalogue,
            StaffLevelDataSystem = assets.Staff.Levels,
            OnStaffUpgradeComplete = assets.Staff.Upgraded,
            OnNavigateUpgradeStaffQuest = assets.Quests.GoToStaffLevel,
        },
        QuestKind.UpgradeStaff => new QuestUpgradeStaffData
        {
            StaffIdRequired = goal.Int(),
            StaffLevelRequired = goal.Int(1),
            Icon = assets.Staff.Catalogue.GetStaffData(goal.Int())!.Icon,
            StaffDataSystem = assets.Staff.Catalogue,
            StaffLevelDataSystem = assets.Staff.Levels,
            OnStaffUpgradeComplete = assets.Staff.Upgraded,
            OnNavigateUpgradeStaffQuest = assets.Quests.GoToStaffLevel,
        },
        QuestKind.UpgradeAdvertise => new QuestTypeUpgradeAdvertise
        {
            IdAdvertise = goal.Int(),
            Icon = assets.Advertising.Catalogue.GetAdvertiseInfo(goal.Int())!.Icon,
            AdvertiseDataSaveData = assets.Advertising.Level,
            AdvertiseData = assets.Advertising.Catalogue,
            EvUpgradeAdvertise = assets.Advertising.Upgraded,
            OnShowUi = assets.Windows.Show,
            OnLoadUi = assets.Windows.Load,
            OnHideUi = assets.Windows.Hide,
        },
        QuestKind.UnlockArea => new QuestUnlockArea
        {
            IdArea = goal.Int(),
            Icon = assets.Areas.Catalogue.GetAreaInfo(goal.Int())!.Icon,
            AreaDataSystem = assets.Areas.Catalogue,
            AreaUnlockSystemData = assets.Areas.Unlocks,
            EvUnlockAreaDone = assets.Areas.UnlockDone,
            OnNavigateUnlockAreaQuest = assets.Areas.NavigateToUnlock,
        },
        _ => throw new ArgumentException($"There is no goal for {goal.Kind}."),
    };

    private static QuestTypeFacilityData Facility(GameAssets assets, FacilityIdData id) => new()
    {
        FacilityIdData = id,
        Icon = assets.Facilities.Catalogue.GetFacilityData(id)!.Icon,
        FacilitySystemData = assets.Facilities.Catalogue,
        FacilityUnlockDataSystem = assets.Facilities.Unlocks,
        OnObjectUnlockSuccess = assets.Facilities.UnlockRecorded,
        OnNavigateFacilityQuest = assets.Quests.GoToFacility,
    };
}
