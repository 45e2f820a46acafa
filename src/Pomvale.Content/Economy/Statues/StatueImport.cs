/*
 * Turns the statue tables into the catalogue that the game reads, and the gem rates into its
 * converter. Import walks the rarity groups and sends each statue row of a group through Statue,
 * which checks the row's ability and levels, registers the model and builds the StatueInfo;
 * Ability chooses the effect. The abilities hold references to objects that live in GameAssets,
 * such as profit factors and chances, not to results. The tables behind those objects must
 * therefore be imported before this one, since the lists of bills, services, flowers and seeds are
 * searched here and then.
 */
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Engine.Models;
using Pomvale.Game.Core.Items;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Economy.Statues.Abilities;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Content.Economy.Statues;

/// <summary>Fills the catalogue of statues, and their prices in gems, from the tables.</summary>
public static class StatueImport
{
    public static void Import(Importer import)
    {
        // A rejected row comes back from Statue as null and OfType drops it, so one bad statue
        // costs only itself. Its group is still added, even when no statue is left in it.
        DB_StatueGroup.ForEachEntity(group => import.Assets.Statues.Catalogue.StatueRarityGroup.Add(new(
            group.f_ID,
            "Statue_Rarity/" + group.f_Name,
            [.. DB_StatueInfo.FindEntities(row => row.f_Rarity == group.f_ID).Select(row => Statue(import, row))
                .OfType<StatueInfo>()])));

        // The table serves two purposes: the four flat rates come from the one row FindEntity
        // returns, and the list takes the rows with a level above 0. It needs at least one row,
        // for the rates are read without a null check.
        var rates = DB_GemConversion.FindEntity(_ => true)!;
        import.Assets.Conversion.Converters.StatueToGemConversion = new()
        {
            StatueInfoSystem = import.Assets.Statues.Catalogue,
            StatueCommonRate = rates.f_StatueCommonRate,
            StatueRareRate = rates.f_StatueRareRate,
            StatueEpicRate = rates.f_StatueEpicRate,
            StatueLegendaryRate = rates.f_StatueLegendaryRate,
            ListStatueConversionData =
            [
                .. DB_GemConversion.FindEntities(row => row.f_Level > 0)
                    .Select(row => new StatueConversionData(row.f_Level, row.f_Common, row.f_Rare, row.f_Epic, row.f_Legendary)),
            ],
        };
    }

    /// <summary>
    /// Gives null for a row that can't become a statue. The address and the template are registered
    /// only after the checks, so a rejected row leaves neither behind.
    /// </summary>
    private static StatueInfo? Statue(Importer import, DB_StatueInfo row)
    {
        // The row has two names that differ only in case: f_name makes the model's key and
        // address, while f_Name makes the text key of the title.
        var (id, key, rarity, assets) = (row.f_ID, row.f_name, row.f_Rarity, import.Assets);
        // Sorting by level lines up the three arrays made from this list: index 0 of values,
        // requirements and prices comes from the lowest level. Rows stored as 3, 1, 2 are read as
        // 1, 2, 3.
        var levels = DB_StatueAbilityValue.FindEntities(level => level.f_ID == id).OrderBy(level => level.f_Level).ToList();
        // The list pattern matches exactly one ability row, so none and two are both refused, as
        // is a statue without levels.
        if (levels.Count == 0 || DB_StatueAbility.FindEntities(ability => ability.f_ID == id) is not [var abilityRow])
        {
            import.Fault(row.Place, "a statue needs one row in StatueAbility and its levels in StatueAbilityValue");
            return null;
        }

        // A statue has a single ability, so a row that yields no clause or several gives no
        // statue.
        if (import.Clauses<StatueAbilityKind>(abilityRow) is not [var clause]) return null;

        var ability = Ability(assets, clause);
        ability.AbilityValue = [.. levels.Select(level => level.f_AbilityValue)];
        ability.AbilityInformationText = "Statue_Ability/" + abilityRow.f_Description;

        // One address ties three things together: the registered node, the template by which the
        // statue's id finds it, and the rendered icon. The node itself is built by the callback,
        // not here.
        var address = $"Statues/{key}";
        import.App.Assets.Register(address, () => StatueNodes.Statue(assets, id, key, rarity));
        assets.Statues.Templates.StatuePrefabsInfos.Add(new(id, address));
        // The float cast holds whole prices exactly up to 16,777,216; larger ones may be rounded.
        return import.From(row, new StatueInfo
        {
            Id = id,
            Names = [new(BaseItem.DefaultState, "Statue_Name/" + row.f_Name)],
            Descriptions = [new(BaseItem.DefaultState, "Statue_Description/" + row.f_Description)],
            Icons =
            [
                new(BaseItem.DefaultState,
                    ModelIcon.Of(address, () => StatueModels.CloseUp(key, rarity), StatueModels.IconView, 384)),
                new("Current", import.App.Assets.Picture("star")),
                new("Next", import.App.Assets.Picture("upgrade")),
            ],
            AbilityValue = ability,
            NumberRequirementToUpgrade = [.. levels.Select(level => level.f_RequirementToUpgrade)],
            PriceToUpgrade = [.. levels.Select(level => (float)level.f_Price)],
        });
    }

    /// <summary>
    /// Makes the effect but not its strength: the caller sets AbilityValue and the text afterwards,
    /// in the same way for every kind.
    /// </summary>
    private static AbilityFloatValue Ability(GameAssets assets, Clause<StatueAbilityKind> clause)
    {
        // Reading Customers builds its list of bills once, from the customer types known at that
        // moment, and keeps it. ProfitAssets.Import must have run by then, whatever the statue's
        // kind, or later types would be missing from the bills for good.
        var (profits, bills) = (assets.Profits, assets.Profits.Customers.CustomerProfitDatas);
        // The clause's number means something different in each arm: an area, a customer type, a
        // currency or a flower. Profit takes every bill, while ProfitCustomerPurchase with 3 takes
        // only the bills of customer type 3. Service factors are created on first request and then
        // shared, so a statue raises the same object that others get for that service. A kind
        // without an arm throws instead of reporting a fault on the row, so a new kind needs its
        // arm here.
        return clause.Kind switch
        {
            StatueAbilityKind.Profit => new ProfitAbility { ProfitData = [.. bills.Select(type => type.ProfitBaseData)] },
            StatueAbilityKind.ProfitFood => new AbilityProfitFood { ProfitData = [profits.Dishes] },
            StatueAbilityKind.ProfitFakeStar => new AbilityProfit_FakeStar { ProfitData = [profits.FakeStar] },
            StatueAbilityKind.ProfitCustomerService => new AbilityProfit_CustomerService
            {
                AreaInfo = assets.Areas.Catalogue.GetAreaInfo(clause.Int()),
                ProfitData =
                [
                    .. assets.Services.All.Where(service => service.Area == clause.Int())
                        .Select(service => profits.Service(service.Id).ProfitBaseData),
                ],
            },
            StatueAbilityKind.ProfitCustomerPurchase => new ProfitCustomerPurchase
            {
                CustomerGroupType = assets.Guests.Types.GetCustomerGroupType(clause.Int()),
                ProfitData = [.. bills.Where(type => type.CustomerType == clause.Int()).Select(type => type.ProfitBaseData)],
            },
            StatueAbilityKind.CookFoodImmediately =>
                new AbilityCookFoodImmediately { FloatVariable = assets.Kitchen.InstantCookChance },
            StatueAbilityKind.TimeCook => new AbilityTimeCook { CookingBonus = [assets.Facilities.CookingBonus] },
            StatueAbilityKind.PercentDoubleBill =>
                new AbilityPercentDoubleBill { PercentDoubleBill = assets.Guests.DoubleBillChance },
            StatueAbilityKind.TipMax => new AbilityTipMax { TipMaxBonus = assets.Tips.MaxBonus },
            StatueAbilityKind.TimeMaxTipBuffet => new AbilityTimeMaxTipBuffet { MaxTip = assets.Tips.BuffetTimeMax },
            StatueAbilityKind.PercentThrownItemBuffet => new AbilityPercentThrownItemBuffet
            {
                FoodItemData = assets.Buffet.Drops,
                TypeItemThrown = (CurrencyType)clause.Int(),
            },
            StatueAbilityKind.FlowerSeedTime => new AbilityFlowerSeedTime
            {
                FlowerData = assets.Farm.Flowers.Find(flower => flower.Id == clause.Int()),
                FlowerSeedData = assets.Farm.Seeds.FindAll(seed => seed.Id == clause.Int()),
            },
            StatueAbilityKind.ReduceTimeStaffResting =>
                new AbilityReduceTimeStaffResting { PercentReduceStaffRestingTime = assets.Staff.RestingBonus },
            StatueAbilityKind.PercentCustomerUseFlowerAgain =>
                new AbilityPercentCustomerUseFlowerAgain { PercentUseFlowerAgain = assets.Services.PercentUseFlowerAgain },
            StatueAbilityKind.LikeImmediately => new AbilityLikeImmediately
            {
                CurrencyDataSystem = assets.Currencies.Store,
                IdSource = ParameterCurrencyID.LikeFromStatueAbility,
            },
            _ => throw new NotSupportedException($"No asset stands for the ability {clause.Kind}."),
        };
    }
}
