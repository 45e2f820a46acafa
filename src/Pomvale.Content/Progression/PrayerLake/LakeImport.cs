/*
 * Turns the rows of the lake tables into the levels, benefits, prayer modes and reward pools that
 * LakeAssets holds. Import drives it: Mode reads the named values, Benefit converts one benefit
 * row, and Rewards walks the reward rows once per prayer type, with Reward building the item and
 * Weight its chance. The statue catalogue, the tutorial statue's id and the farm items must be
 * filled beforehand, since they are looked up here. Rows that do not fit are reported through
 * import.Fault.
 */
using Pomvale.Content.Import;
using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.DesignData;
using Pomvale.Game.Core.Items;
using Pomvale.Game.Core.Levels;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Content.Progression.PrayerLake;

/// <summary>
/// Fills the lake from its two tables. Besides named values, PrayLakeConfig has "Reward" rows (an item type, for flowers
/// and seeds with "_id"; how many; its weight in the free, the ad and the gem pool) and "Rarity" rows, which weigh the
/// statues of a group in the same three pools.
/// </summary>
public static class LakeImport
{
    public static void Import(Importer import)
    {
        var (lake, statues, tuning) = (import.Assets.Lake, import.Assets.Statues, import.Tuning(DB_PrayLakeConfig.MetaDefault));
        // ExpFirst is the first requirement and ExpStep is added for each level from 2: with 100
        // and 20 the levels need 100, 120, 140.
        lake.Levels = new()
        {
            ExpRequired = new(tuning.Int("ExpFirst"), new AddictiveLevel { ExtraEachLevel = [new(2, tuning.Int("ExpStep"))] }),
            MaxLevel = tuning.Int("MaxLevel"),
        };
        // The benefits are appended, so a second import into the same assets would list them
        // twice.
        lake.Benefits.ListBenefit.AddRange(DB_Lake.FindEntities(_ => true).Select(row => import.From(row, Benefit(import, row))));
        // The modes and the pools are both passed in the order free, ads, gem, which has to stay
        // the same in both.
        lake.Data = new(
            new(new(Mode(tuning, PrayType.Free), Mode(tuning, PrayType.Ads), Mode(tuning, PrayType.Gem))),
            Pool(Rewards(import, tuning, PrayType.Free)),
            Pool(Rewards(import, tuning, PrayType.Ads)),
            Pool(Rewards(import, tuning, PrayType.Gem)));

        var first = statues.Catalogue.Statues.Where(statue => statue.Id == statues.TutorialStatue.Value);
        // One entry that can only yield the tutorial statue, so neither weight of 1 competes with
        // another.
        lake.TutorialPool = Pool([new(OneOf(first.Select(statue => (statue, 1f))), 1)]);

        // Spreading the entries runs the lazy queries here, so that rows are read and faults
        // reported before Import returns.
        PrayRewardConfig Pool(IEnumerable<ItemQuantityWithRate> entries) =>
            new() { PoolItem = [.. entries], FacilityUnlockDataSystem = import.Assets.Facilities.Unlocks };
    }

    /// <summary>
    /// The keys are made from the enum name, such as "Free.Exp" and "Free.Rewards", so renaming a
    /// PrayType member means renaming its rows. Ad prayers are limited and have no price, yet do
    /// not count as free.
    /// </summary>
    private static PrayModeDataVariable Mode(Tuning tuning, PrayType type) => new(
        new(new PrayData(type, tuning.Int($"{type}.Exp")) { NumberReward = tuning.Int($"{type}.Rewards") })
        {
            HasLimit = type != PrayType.Gem,
            IsFree = type == PrayType.Free,
            Price = type == PrayType.Gem ? tuning.Int("Gem.Price") : 0,
            CoolDownTime = type == PrayType.Free ? tuning.Int("Free.CoolDown") : 0,
        });

    private static BaseBenefit Benefit(Importer import, DB_Lake row)
    {
        var (type, level, count, mode) =
            (import.Parse<BenefitType>(row, "Type"), row.f_Level, row.f_Count, (PrayType)row.f_PrayType);
        // The name decides the type; the number in the row is only checked against it, so that the
        // two columns cannot drift apart unnoticed.
        if ((int)type != row.f_BenefitType) import.Fault(row, "BenefitType", $"{type} has the number {(int)type}");
        return type switch
        {
            BenefitType.ItemReward => new IncreaseItemReward { Level = level, Count = count, PrayType = mode },
            BenefitType.MoneyBonus => new IncreaseMoneyBonus { Level = level, Mount = count },
            BenefitType.RateStatue => new IncreaseRateStatue { Level = level, Mount = count, PrayType = mode },
            _ => new IncreaseRateExtraLike { Level = level, Count = count },
        };
    }

    private static IEnumerable<ItemQuantityWithRate> Rewards(Importer import, Tuning tuning, PrayType mode)
    {
        foreach (var row in DB_PrayLakeConfig.FindEntities(row => row.f_Name == "Reward"))
        {
            // The pattern turns away both a name that Reward cannot read and a farm item that was
            // not found. As this runs once per prayer type, a bad row is reported for each of
            // them.
            if (Reward(import, tuning, row, mode) is { Item: not null } reward) yield return new(reward, Weight(row, mode));
            else import.Fault(row, "RewardName", $"the lake cannot give {row.f_RewardName}");
        }
    }

    private static ItemWithQuantity? Reward(Importer import, Tuning tuning, DB_PrayLakeConfig row, PrayType mode)
    {
        var name = row.f_RewardName.Split('_');
        if (!Enum.TryParse<ItemType>(name[0], out var type)) return null;

        // A name ending in "_3" gives the id 3. Without a number the id falls back to the water
        // item's, for types that are written without one.
        var id = int.TryParse(name.ElementAtOrDefault(1), out var given) ? given : FarmItems.WaterId;
        // Only the last case takes its quantity from f_Value. Money and likes use their tuned
        // range instead, and a statue is drawn from the rarity groups. A group's weight is shared
        // among its statues: 30 over three statues makes 10 each, so a larger group is not drawn
        // more often. A group without a "Rarity" row is left out.
        return type switch
        {
            ItemType.Money or ItemType.Like => new()
            {
                Item = new() { CategoryItem = CategoryItem.Currency },
                ItemType = type,
                IsRandom = true,
                MinQuantity = tuning.Int($"{type}.Min"),
                MaxQuantity = tuning.Int($"{type}.Max"),
                Multi = tuning.Int($"{type}.Step"),
            },
            ItemType.Statue => OneOf(
                from rarity in import.Assets.Statues.Catalogue.StatueRarityGroup
                join weights in DB_PrayLakeConfig.FindEntities(row => row.f_Name == "Rarity") on rarity.Id equals weights.f_Value
                from statue in rarity.StatueInfos
                select (statue, Weight(weights, mode) / rarity.StatueInfos.Count)),
            _ => new() { Item = import.Assets.Farm.Items.GetItem(type, id), ItemType = type, Quantity = row.f_Value },
        };
    }

    /// <summary>
    /// The enum's number is the position in the rate list, so the order of PrayType must match the
    /// column. A missing position gives 0.
    /// </summary>
    private static float Weight(DB_PrayLakeConfig row, PrayType mode) => row.f_RewardRate.ElementAtOrDefault((int)mode);

    /// <summary>A reward that is one of these statues, drawn by their weights.</summary>
    internal static ItemWithQuantity OneOf(IEnumerable<(StatueInfo Statue, float Weight)> statues) => new()
    {
        Item = new() { CategoryItem = CategoryItem.Common },
        ItemType = ItemType.Statue,
        RandomConfig = true,
        RandomRewardConfig = new()
        {
            PoolItem =
            [
                .. statues.Select(entry => new ItemQuantityWithRate(
                    new() { Item = entry.Statue, ItemType = ItemType.Statue, Quantity = 1 }, entry.Weight)),
            ],
        },
    };
}
