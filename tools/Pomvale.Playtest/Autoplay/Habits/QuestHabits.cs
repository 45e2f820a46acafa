/*
 * Turns the state of the quests into errands through the quest windows. ClaimQuests collects
 * finished quests and full chests, while FollowQuests makes the purchase that an unfinished main
 * quest asks for. Each errand gets a test on the game's own records, so it ends when the claim or
 * purchase has registered and not merely when a button was tapped. PurchaseFor translates a goal
 * into a button and a price, for both FollowQuests.Act and Prices.
 */
using Pomvale.Content.Progression.Quests;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Quests.Daily;
using Pomvale.Game.Progression.Quests.Goals;
using Pomvale.Game.UI.Quests;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Claims the quests that are done, and opens a chest that is full.</summary>
public sealed class ClaimQuests : IHabit
{
    public Urge Urge => Urge.Collect;

    public bool Act(Autoplayer bot)
    {
        if (!bot.IsDue(this, seconds: 15)) return false;

        var (player, quests) = (bot.Player, bot.Player.Assets.Quests);
        var (chest, daily) = (quests.MainChest, quests.DailyChest);
        // Kept from before the errand, because the main chest counts as opened once its counter
        // falls below this value.
        var inChest = chest.NumAccumulateQuest;
        var isDailyReady = daily.NumAccumulateQuest >= daily.MaxAccumulate && !daily.IsClaimed;
        // The first errand that returns true ends the chain, so quests are claimed before chests
        // are opened, and the rest waits for a later turn.
        return ClaimFrom(player.Sole<QuestLogic>().QuestUnits, quests.MainRecords, QuestNodes.MainButton)
            || ClaimFrom(player.Sole<DailyQuestManager>().QuestUnits, quests.DailyRecords, QuestNodes.DailyButton)
            || Open(inChest >= chest.MaxAccumulate, () => chest.NumAccumulateQuest < inChest, QuestNodes.MainButton)
            || Open(isDailyReady, () => daily.IsClaimed, QuestNodes.DailyButton);

        // Takes the first complete slot only. Without one the id is null and no errand is run.
        bool ClaimFrom(IEnumerable<QuestUnitLogic> slots, QuestCompleteDataSystem records, string button) =>
            slots.FirstOrDefault(slot => slot.IsComplete)?.QuestData.Id is { } id
            && Errand.Run(
                bot, () => records.IsCheckQuestComplete(id), button, $"{QuestProgressUi.NameFor(id)}/ClaimQuest", Errand.Claim);

        bool Open(bool isFull, Func<bool> isOpened, string button) =>
            isFull && Errand.Run(bot, isOpened, button, "OpenChest", Errand.Claim);
    }
}

/// <summary>Follows the go button of a main quest whose purchase is within reach.</summary>
public sealed class FollowQuests : IHabit
{
    // Ahead of all other spending, so that the money goes to the quest first.
    public Urge Urge => Urge.Collect;

    /// <summary>
    /// The query is lazy and FirstOrDefault pulls one result, so at most one errand is run, even if
    /// it returns false. A goal without a purchase has a null price, and null &lt;= money is false,
    /// which drops it.
    /// </summary>
    public bool Act(Autoplayer bot) => bot.IsDue(this, seconds: 20) && (
        from slot in bot.Player.Sole<QuestLogic>().QuestUnits
        let goal = slot.QuestData.QuestType
        let before = goal.GetProgress()
        where !before.IsDone
        let purchase = PurchaseFor(goal, bot.Player)
        where purchase?.Price <= bot.Player.Money
        select Errand.Run(
            bot,
            () => IsBought(goal, before),
            QuestNodes.MainButton,
            $"{QuestProgressUi.NameFor(slot.QuestData.Id)}/Go",
            purchase.Button)).FirstOrDefault();

    /// <summary>What the quests on offer would cost now.</summary>
    internal static IEnumerable<int> Prices(Player player) =>
        from slot in player.Sole<QuestLogic>().QuestUnits
        where !slot.QuestData.QuestType.GetProgress().IsDone
        let purchase = PurchaseFor(slot.QuestData.QuestType, player)
        where purchase is not null
        select purchase.Price;

    /// <summary>
    /// Looks for one more step, not for the whole goal: if 1 of 3 was bought before, reaching 2
    /// ends the errand.
    /// </summary>
    private static bool IsBought(QuestTypeBaseData goal, QuestProgress before) => goal.GetProgress().Current > before.Current;

    /// <summary>None while more than money is lacking, or for a goal that is not bought.</summary>
    private static Purchase? PurchaseFor(QuestTypeBaseData goal, Player player)
    {
        var assets = player.Assets;
        // Money is left out of these checks. Act compares the price itself, and Prices also
        // reports what the player cannot afford yet.
        switch (goal)
        {
            case QuestTypeFacilityData { FacilityIdData: var id }:
                var facility = assets.Facilities.Catalogue.GetFacilityData(id)!;
                var isOnOffer = player.HasOpened(id.AreaId) && player.Likes >= facility.GetLikeUnlockRequirement();
                return isOnOffer ? new("Buy", facility.UnlockPrice) : null;
            case QuestTypeFoodData { FoodRequiredId: var id }:
                var food = assets.Foods.Catalogue.GetFoodData(id)!;
                var isForMoney = food.TypeCurrencyUnlock == CurrencyType.Money;
                // 0 is the level of a dish that is not learned, so this asks for the requirement
                // of learning it.
                return isForMoney && food.IsMeetUnlockRequirement(0) ? new("Learn", food.UnlockPrice) : null;
            case StaffQuestData { StaffIdRequired: var id }:
                var (staff, level) = (assets.Staff.Catalogue.GetStaffData(id)!, player.StaffLevel(id));
                var isTrained = assets.Staff.Levels.GetStaffLevelData(id)!.Experience >= staff.GetStaffUpgradeExperience(level);
                var isDue = isTrained && staff.IsMeetUnlockRequirement();
                // The same price method serves both cases: level 0 gives the price of hiring, a
                // higher level that of the next promotion.
                return isDue ? new(level == 0 ? "Hire" : "Upgrade", staff.GetStaffUpgradePrice(level)) : null;
            case QuestUnlockArea { IdArea: var id }:
                var area = assets.Areas.Catalogue.GetAreaInfo(id)!;
                return player.Likes >= area.GetLikeUnlockRequirement() ? new("Buy", area.Price) : null;
            case QuestTypeUpgradeAdvertise { IdAdvertise: var id }:
                var advertising = assets.Advertising.Catalogue.GetAdvertiseInfo(id)!;
                // The level's name is part of the button's path. A price of 0 means that likes
                // alone decide.
                return player.Likes >= advertising.NumRequirement ? new($"{advertising.Name}/Take", Price: 0) : null;
            default:
                return null;
        }
    }

    /// <summary>The button that makes a purchase, and the money that it takes.</summary>
    private sealed record Purchase(string Button, int Price);
}
