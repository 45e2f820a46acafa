using Pomvale.Content.Progression.Quests;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.FlowerFarm;

namespace Pomvale.Playtest.Autoplay.Wild;

/// <summary>What one change of a balance is the price of, or the reward for.</summary>
/// <param name="Count">Goes up by one with each payment.</param>
/// <param name="IsLasting">Nothing in the game takes it away again.</param>
/// <param name="IsCountedFirst">The count has already gone up when the payment is made.</param>
internal sealed record Goods(string Name, Func<int> Count, bool IsLasting = true, bool IsCountedFirst = false)
{
    /// <summary>Paid for a claim, where the others are prices.</summary>
    public bool IsReward { get; init; }

    /// <summary>Receipts are verified only while this stays the same: for claims that a new day or a clock takes back.</summary>
    public Func<long>? Era { get; init; }

    /// <summary>
    /// For a claim that the game winds on by itself, such as a tip that fills again: a stamp in the save that each claim
    /// moves forward, and that nothing else moves past it. It is read from the save before the game has run.
    /// </summary>
    public Func<long>? SavedStamp { get; init; }

    /// <summary>None for plain income, and for a trade of one currency for another.</summary>
    public static Goods? For(CurrencyChangeInfo change, Player player)
    {
        int[] ids = [.. change.SourceID.Split('_').Where(part => int.TryParse(part, out _)).Select(int.Parse)];
        var name = $"{change.Source} {change.SourceID}";
        if (change.Value > 0) return RewardFor(change, name, ids, player) is { } reward ? reward with { IsReward = true } : null;

        return change.Source switch
        {
            SourceResource.UnlockFacility =>
                new(name, () => One(player.Assets.Facilities.Unlocks.IsFacilityUnlock(ids[0], ids[1], ids[2]))),
            SourceResource.UnlockArea => new(name, () => One(player.HasOpened(ids[0])), IsCountedFirst: true),
            SourceResource.UnlockFood => new(name, () => One(player.DishLevel(ids[0]) > 0)),
            SourceResource.UnlockStaff => new(name, () => One(player.StaffLevel(ids[0]) > 0)),
            SourceResource.UpgradeStaff => new(name, () => player.StaffLevel(ids[0])),
            SourceResource.UpgradeStatue => new(name, () => player.StatueLevel(ids[0])),

            // A scene that is playing may use one up in the very step of the purchase.
            SourceResource.BuyFlowerSeed or SourceResource.BuyWaterInGarden when player.Sole<UIFlowerFarm>().IsBusy => null,
            SourceResource.BuyFlowerSeed =>
                new(name, () => player.Assets.Farm.Storage.GetFlowerSeedQuantity(ids[0]), IsLasting: false),
            SourceResource.BuyWaterInGarden => new(name, () => player.Assets.Farm.Water.CountWaterBottle, IsLasting: false),
            SourceResource.StaffMarketer => new(name, () => One(player.Assets.Marketer.IsOnTrip.DataSave), IsLasting: false),
            _ => null,
        };
    }

    /// <summary>A reward that answers a claim: the claim's record must move on with each payment, and only then.</summary>
    private static Goods? RewardFor(CurrencyChangeInfo change, string name, int[] ids, Player player)
    {
        // Read at each count, since a receipt is checked against the next launch.
        QuestAssets Quests() => player.Assets.Quests;
        List<PostCardSavedData> Cards() => player.Assets.PostCards.Placed.ListPostCardItem;

        // A daily record starts over only when it is loaded on a later day than its own, so its day is the era: a clock
        // that is put back to a day already seen brings back neither the records nor their claims.
        long DailyEra() => Quests().DailyRecords.QuestCompleteDataList.OfType<QuestCompleteAccumulationData>()
            .Select(record => record.LastSaveTimestamp).DefaultIfEmpty().Max();
        return change.SourceID switch
        {
            ParameterCurrencyID.Quest => new(name, () => Quests().MainRecords.GetNumberQuestComplete()),
            ParameterCurrencyID.DailyQuest => new(name, () => Quests().DailyRecords.GetNumberQuestComplete()) { Era = DailyEra },

            // Each claimed quest goes into the chest, and each opening takes a full chest's worth out again.
            ParameterGemID.QuestAccumulate => new(name, () => ChestsOpened(player)),
            ParameterLikeID.DailyQuestAccumulate => new(name, () => One(Quests().DailyChest.IsClaimed))
            {
                Era = () => Quests().DailyChest.LastSaveTimestamp,
            },

            // The prize of a whole card, just after the card is marked whole; before that, a milestone's likes.
            ParameterCurrencyID.PostCard =>
                new(name, () => Cards().Count(card => card.IsClaimed), IsCountedFirst: true),
            _ when change.Source == SourceResource.PostCard && ids.Length == 1 => new(
                name,
                () => Cards().Find(card => card.Id == ids[0])?.MilestoneFlags.Count(flag => flag) ?? 0),
            _ => TipFor(change, name, player),
        };
    }

    private static int ChestsOpened(Player player)
    {
        var (records, chest) = (player.Assets.Quests.MainRecords, player.Assets.Quests.MainChest);
        return (int)Math.Floor((records.GetNumberQuestComplete() - chest.NumAccumulateQuest) / (double)chest.MaxAccumulate);
    }

    /// <summary>A claim empties the tip, and winds on its clock in the save.</summary>
    private static Goods? TipFor(CurrencyChangeInfo change, string name, Player player)
    {
        var tip = player.Assets.Tips.Objects.TipObject.OfType<TipObjectCurrencyBehaviour>()
            .LastOrDefault(tip => !tip.IsDestroyed && tip.TipValueConfig.ParameterMoneyID == change.SourceID);
        if (tip is null) return null;

        var clock = DataSaveKey.TipTime + tip.TipSaveData.Key[DataSaveKey.Tip.Length..];
        return new(name, () => One(tip.CurrentMoneyTip() <= 0), IsLasting: false)
        {
            Era = () => player.DeviceClock.Error.Ticks,
            SavedStamp = () => player.App.Storage.Save.Get(clock, 0L),
        };
    }

    private static int One(bool isHad) => isHad ? 1 : 0;
}
