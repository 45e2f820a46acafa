/*
 * Draws the rewards of a prayer and lays them on the bank. GettingReward spawns statues and garden
 * items at once, but keeps money and likes as piles in Debts until the lake's bounce ends and
 * Throw puts them down. SpawnStatue, SpawnFarmFlowerItem and Throw share the landings list,
 * through which LandingPoint avoids taken points. Start first restores what was saved, then pays
 * the debts, and last checks whether the tutorial's statues are due as a gift.
 */
using Pomvale.Game.Core.Items;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.GardenDrops;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>Throws the rewards of a prayer onto the bank, and puts back what lay there when the game was closed.</summary>
public sealed class PrayerLakeRewardLogic : Component
{
    /// <summary>Under this name the lake's statues and garden items are saved.</summary>
    public const string Source = "Lake_Pray";

    private const int MaxPileObjects = 10;
    private const int TutorialStatues = 2;

    /// <summary>What lies on the bank, each with the point that it was thrown to: statues, garden items and piles.</summary>
    private readonly List<(Func<bool> IsLying, Node Point)> landings = [];

    public required PrayerLakeEffect LakeEffect { get; init; }

    public required PrayRewardGameEvent GetRewardGameEvent { get; init; }

    public required PrayLakeReadData Lake { get; init; }

    /// <summary>Where rewards land.</summary>
    public required IReadOnlyList<Node> PoolTransforms { get; init; }

    public required MoneyCollectableSpawnGameEvent EvMoneySpawn { get; init; }

    public required GameEvent EvPrayRewardComplete { get; init; }

    public required PrayRewardConfig TutorialStatueRewardConfig { get; init; }

    public required TutorialStepStatus TutorialStep { get; init; }

    /// <summary>Set once the player has had the tutorial's statues, by a prayer or as a gift.</summary>
    public required BoolISave StatueTutorialOldUserISaved { get; init; }

    public required IntegerSO TutorialStatueID { get; init; }

    public required StatueSystemPrefabs StatueSystemPrefabs { get; init; }

    public required FlowerFarmItemCollection FlowerFarmItemCollection { get; init; }

    public required SaveStatueCollectSystem SaveStatueCollectSystem { get; init; }

    public required SaveFarmFlowerCollectSystem SaveFarmFlowerCollectSystem { get; init; }

    public required CurrencyCollectSaveInfo CurrencyCollectData { get; init; }

    public required PrayerLakeDebts Debts { get; init; }

    /// <summary>
    /// How many rewards a prayer draws: until the statue tutorial is done, a free prayer brings the tutorial's statues
    /// whatever its mode promises. The lake's window names this same number.
    /// </summary>
    public static int RewardCount(PrayType type, int numberReward, bool statuesIntroduced) =>
        !statuesIntroduced && type == PrayType.Free ? TutorialStatues : numberReward;

    /// <summary>
    /// One id for each currency, such as "PrayerLakeMoney"; Throw spawns a pile under it and later
    /// looks it up by the same id.
    /// </summary>
    public static string CurrencyKey(CurrencyType currency) => $"PrayerLake{currency}";

    /// <summary>
    /// Multiplies before the integer division, which would otherwise turn any bonus below 100 into
    /// nothing. The fraction is dropped: 15 with a bonus of 10 gives 15 + 150 / 100 = 16.
    /// </summary>
    public static int GetBonusMoney(int count, int bonus) => count + bonus * count / 100;

    public float GetExtraLike(float count, float rate) => Random.Range(0, 100) <= rate ? 2 * count : count;

    public Vector3 GetRandomPosition() => Random.Pick(PoolTransforms).Position;

    public void GettingReward(PrayReward data)
    {
        List<CurrencyCollect> piles = [];
        foreach (var (reward, _) in RandomReward(data))
        {
            // A reward without an item, or of a category other than these two, puts nothing on the
            // bank.
            if (reward.Item?.CategoryItem == CategoryItem.Common) SpawnItem(reward, reward.Item);
            else if (reward.Item?.CategoryItem == CategoryItem.Currency) piles.Add(PileOf(reward));
        }

        // PrayReward is a record, so this removes the first entry with equal values; of two
        // identical prayers, the other stays owed.
        Debts.Prayers.Remove(data);
        Debts.Piles.AddRange(piles);
        // One save swaps the prayer for its piles. If the game ends during the bounce, the next
        // start throws these same amounts and does not draw again.
        Debts.SaveData();
        // PrayerLakeEffect completes a running bounce when another begins or the game pauses, so
        // the piles are thrown then too.
        LakeEffect.PlayAnimation(() =>
        {
            piles.ForEach(Throw);
            EvPrayRewardComplete.Raise();
        });
    }

    public List<ItemQuantityWithRate> RandomReward(PrayReward data)
    {
        if (!TutorialStep.IsCompleted)
        {
            // With this set, CheckAndSpawnStatueForOldUser gives no gift at a later start.
            StatueTutorialOldUserISaved.UpgradeData(true);
            if (data.PrayType == PrayType.Free)
            {
                // The tutorial's draw ignores the mode's own reward count and carries no statue
                // bonus.
                return TutorialStatueRewardConfig.GenerateRandomItems(RewardCount(data.PrayType, data.NumberReward, false), 0);
            }
        }

        var pool = data.PrayType switch
        {
            PrayType.Free => Lake.FreePrayRewardConfig,
            PrayType.Ads => Lake.AdsPrayRewardConfig,
            PrayType.Gem => Lake.GemPrayRewardConfig,
            _ => null,
        };
        // A prayer type without a pool draws nothing, and GettingReward still settles the prayer
        // and reports it complete.
        return pool?.GenerateRandomItems(data.NumberReward, data.RateStatueBonus) ?? [];
    }

    /// <returns>The amount, with the lake's bonuses.</returns>
    public float SpawnCurrency(ItemWithQuantity reward, CurrencyType currency)
    {
        // Only works out the amount; the pile itself is spawned by Throw.
        var lake = Lake.PrayerLakeDataVariable.Value;
        Log.Info($"Prayer Lake reward Item {reward.ItemType}");
        switch (currency)
        {
            case CurrencyType.Like:
                var likes = GetExtraLike(reward.GetRandomFloatValue(), lake.ExtraLike);
                Log.Info($"Prayer Lake reward Item Like Count {likes}");
                return likes;
            case CurrencyType.Money:
                // The cast drops a fraction of the percentage, so 12.5 counts as 12.
                var (drawn, bonus) = (reward.GetRandomIntValue(), (int)lake.MoneyBonus);
                var money = GetBonusMoney(drawn, bonus);
                Log.Info($"Prayer Lake reward Item Money Count {drawn} bonus {bonus}% = {money}");
                return money;
            default:
                return 0;
        }
    }

    public void SpawnStatue(int id)
    {
        var point = LandingPoint();
        // A point is taken only if a statue was made; a null result leaves it free.
        if (StatueSystemPrefabs.InstanceStatue(id, Node.Position, point.Position, Source) is { } statue) Lands(statue, point);
    }

    /// <summary>For developers.</summary>
    public void CheatStatue(int id) => SpawnStatue(id);

    public void SpawnFarmFlowerItem(int itemId, ItemType itemType, int count)
    {
        // An item that the collection does not know is passed over, without taking a point.
        if (FlowerFarmItemCollection.GetItem(itemType, itemId) is not { } item) return;

        // Each unit becomes an object of its own with its own landing point, so a count of 3 takes
        // three points while enough are free.
        for (var i = 0; i < count; i++)
        {
            var node = Node.Scene!.Root.AddChild(item.GetModel(BaseAbstractItem.DefaultState)!());
            node.Position = Node.Position;
            var (lying, point) = (node.Get<FarmFlowerObject>()!, LandingPoint());
            lying.Init($"{item.CategoryItem}", item.Id, point.Position, Source);
            Lands(lying, point);
        }
    }

    protected override void OnEnable() => Listen(GetRewardGameEvent, GettingReward);

    protected override void Start()
    {
        // Restored through the same methods as new rewards, so their points are already taken when
        // the debts are paid below.
        foreach (var statue in SaveStatueCollectSystem.PopCollectableObjectSaveInfos(Source)) SpawnStatue(statue.IdStatue);
        foreach (var item in SaveFarmFlowerCollectSystem.PopCollectableObjectSaveInfos(Source))
        {
            SpawnFarmFlowerItem(item.IdFlower, item.ItemType, item.Number);
        }

        new SpawnCurrencyByData(CurrencyCollectData, EvMoneySpawn)
            .SpawnCurrency(SourceResource.LakePray, ParameterCurrencyID.PrayLake, MaxPileObjects, PoolTransforms);
        // Piles go before prayers, because GettingReward adds new piles to this list and throws
        // them after its bounce; in the other order some would be thrown twice. Both lists are
        // copied, since paying a debt removes it from the list being walked.
        Debts.Piles.ToList().ForEach(Throw);
        Debts.Prayers.ToList().ForEach(GettingReward);
        CheckAndSpawnStatueForOldUser();
    }

    /// <summary>
    /// A point that nothing lying on the bank was thrown to, so that two rewards never stand as one, and a pile never
    /// hides a statue; any point once every one is taken.
    /// </summary>
    private Node LandingPoint()
    {
        // Points are freed only here, at the next request, by asking each entry whether its object
        // still lies there.
        landings.RemoveAll(landing => !landing.IsLying());
        List<Node> free = [.. PoolTransforms.Where(point => !landings.Exists(landing => landing.Point == point))];
        return Random.Pick(free.Count > 0 ? free : PoolTransforms);
    }

    private void CheckAndSpawnStatueForOldUser()
    {
        TutorialStep.ReadData();
        StatueTutorialOldUserISaved.ReadData();
        // The gift is for players who finished the tutorial without the flag being set. While the
        // tutorial is open, a free prayer brings the statues instead.
        if (StatueTutorialOldUserISaved.DataSave || !TutorialStep.IsCompleted) return;

        for (var i = 0; i < TutorialStatues; i++) SpawnStatue(TutorialStatueID.Value);
        StatueTutorialOldUserISaved.UpgradeData(true);
    }

    private void SpawnItem(ItemWithQuantity reward, BaseItem item)
    {
        if (reward.ItemType is ItemType.Water or ItemType.FlowerSeed or ItemType.Flower)
        {
            Log.Info($"Prayer Lake reward Item Farm {item.Name} {item.Id}");
            // The cast cuts a fractional quantity, so 2.7 gives two objects.
            SpawnFarmFlowerItem(item.Id, reward.ItemType, (int)reward.Quantity);
        }
        else if (reward.ItemType == ItemType.Statue)
        {
            // The statue's id comes from this further draw, not from the item that was passed in.
            var id = reward.GetRandomStatue().Item!.Id;
            SpawnStatue(id);
            Log.Info($"Prayer Lake reward Item Statue {id}");
        }
    }

    private CurrencyCollect PileOf(ItemWithQuantity reward)
    {
        // Only money is told apart; any other currency reward becomes a pile of likes.
        var currency = reward.ItemType == ItemType.Money ? CurrencyType.Money : CurrencyType.Like;
        return new() { Type = currency, CurrencyValue = SpawnCurrency(reward, currency) };
    }

    /// <summary>
    /// A clicked item frees its point at once, even if its node lives on for a while.
    /// </summary>
    private void Lands(ItemClickable item, Node point) => landings.Add((() => !item.IsClicked && !item.Node.IsDestroyed, point));

    private void Throw(CurrencyCollect pile)
    {
        // A tap on any of a currency's piles picks them all up, which frees their points together.
        var (id, point) = (CurrencyKey(pile.Type), LandingPoint());
        EvMoneySpawn.Raise(new(
            id, SourceResource.LakePray, ParameterCurrencyID.PrayLake, pile.Type,
            pile.CurrencyValue, Node.Position, point.Position, MaxPileObjects));
        // The point stays taken while the runtime money holds this id, which is looked up anew at
        // each check.
        landings.Add((() => CurrencyCollectData.SoRuntimeMoneyInGame.CurrencyValue.ContainsKey(id), point));
        // The debt is struck off after the pile is thrown; done earlier, a stop in between would
        // lose the pile.
        Debts.Piles.Remove(pile);
        Debts.SaveData();
    }
}
