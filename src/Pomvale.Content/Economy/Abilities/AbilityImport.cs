/*
 * Reads ability clauses from the design tables and makes one asset for each, holding the amount,
 * an icon and a reference to the shared value it acts on. OneTime handles the like increases,
 * while Permanent flattens rows into clauses and picks the asset by the clause's kind, leaving the
 * tip kinds to OfTip. Both public methods are lazy queries: faults and exceptions appear only on
 * enumeration, and a second enumeration makes new assets.
 */
using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Economy.Abilities;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Content.Economy.Abilities;

/// <summary>Turns the rows of the facilities' abilities into assets, each wired to the value that it raises.</summary>
internal static class AbilityImport
{
    /// <summary>
    /// Clauses reads across all the rows at once here, and each clause becomes a like increase. The
    /// kind is not consulted, so a second kind of one-time ability would need a switch as in
    /// Permanent.
    /// </summary>
    public static IEnumerable<AbilityOneTimeBaseData> OneTime(Importer import, IEnumerable<DB_FacilityAbilityOneTime> rows) =>
        from clause in import.Clauses<OneTimeAbilityKind>(rows)
        select new AbilityOneTimeIncreaseLikeData
        {
            LikeIncreaseAmount = clause.Float(),
            CurrencyDataSystem = import.Assets.Currencies.Store,
            UserInformationData = import.Assets.Analytics.UserInformation,
            Sprite = import.Icon("like"),
        };

    /// <summary>
    /// One row may carry several abilities: a row with two clauses yields two assets, and a row
    /// with none yields nothing. The row travels along because a tip ability needs its tip id.
    /// </summary>
    public static IEnumerable<AbilityPermanentBaseData> Permanent(
        Importer import, string groupKey, IEnumerable<DB_FacilityAbilityPermanent> rows) =>
        from row in rows
        from clause in import.Clauses<PermanentAbilityKind>(row)
        select Permanent(import, groupKey, row, clause);

    private static AbilityPermanentBaseData Permanent(
        Importer import, string groupKey, DB_FacilityAbilityPermanent row, Clause<PermanentAbilityKind> clause)
    {
        var assets = import.Assets;
        // The order of a clause's numbers depends on its kind. Mostly the first is the amount, but
        // ServicePrice and FlowerBonus put the target first: a price clause with 7 and 20 gives
        // service 7 the amount 20. A kind without a case throws, so that a new one cannot pass
        // unnoticed.
        return clause.Kind switch
        {
            PermanentAbilityKind.CookingBonus => new AbilityPermanentCookingBonusData
            {
                CookingBonusAmount = clause.Int(),
                CookingBonus = assets.Facilities.CookingBonus,
                Sprite = import.Icon("speed"),
            },
            PermanentAbilityKind.PassiveIncome => new AbilityPermanentPassiveIncomeData
            {
                PassiveIncomeAmount = clause.Int(),
                PassiveIncomeBonus = assets.Facilities.Income(groupKey),
                Sprite = import.Icon("coins"),
            },
            PermanentAbilityKind.ServicePrice => new AbilityPermanentServicePriceData
            {
                ServicePriceAmount = clause.Int(1),
                ServicePrice = assets.Services[clause.Int()].Price,
                Sprite = import.Icon("coin"),
            },
            PermanentAbilityKind.TipBonus or PermanentAbilityKind.TipCurrency or PermanentAbilityKind.TipMax =>
                OfTip(import, row, clause),
            PermanentAbilityKind.FlowerBonus => new AbilityPermanentFlowerBonus
            {
                ValueBonus = clause.Int(1),
                FlowerValue = assets.Farm.Harvest(clause.Int()),
                NameFacilityGroup = "Group_Name/" + groupKey,
                Sprite = import.Icon("flower"),
            },
            PermanentAbilityKind.LikeSpecial => new AbilityPermanentLikeSpecial
            {
                PercentBonus = clause.Float(),
                ValueBonus = clause.Float(1),
                LikeSpecialSo = assets.Services.FlowerLikes,
                Sprite = import.Icon("like"),
            },
            PermanentAbilityKind.FreePrayBonus or PermanentAbilityKind.AdsPrayBonus => new AbilityPermanentPrayBonus
            {
                IsFree = clause.Kind == PermanentAbilityKind.FreePrayBonus,
                NumberPray = clause.Int(),
                PrayValueVariable = assets.Lake.Allowance,
                UnlockEvent = assets.Lake.AllowanceRaised,
                Sprite = import.Icon("lake"),
            },
            _ => throw new NotSupportedException($"No asset stands for the ability {clause.Kind}."),
        };
    }

    private static AbilityPermanentBaseData OfTip(
        Importer import, DB_FacilityAbilityPermanent row, Clause<PermanentAbilityKind> clause)
    {
        // The tip is named by the row and not by the clause, so all tip clauses of a row act on
        // the same tip. An id of 0 means that none was given, and is reported against the row.
        if (row.f_TipId == 0) import.Fault(row, "TipId", "a tip ability must name its tip");

        var tip = import.Assets.Tips[row.f_TipId];
        // The icon follows the tip's currency: the jar for money, dishes for any other type.
        var icon = import.Icon(tip.Config.TipCurrencyType == CurrencyType.Money ? "tip-jar" : "dishes");
        // TipBonus and TipCurrency both act on the tip's Growth, through different assets.
        // Permanent sends only three kinds here, so the default case is TipMax, which also carries
        // the event for a raised maximum.
        return clause.Kind switch
        {
            PermanentAbilityKind.TipBonus =>
                new AbilityPermanentTipBonusData { TipBonusAmount = clause.Int(), TipCurrencyBonus = tip.Growth, Sprite = icon },
            PermanentAbilityKind.TipCurrency =>
                new AbilityPermanentTipCurrencyData { TipBonusAmount = clause.Int(), TipBonus = tip.Growth, Sprite = icon },
            _ => new AbilityPermanentTipMaxData
            {
                TipMaxAmount = clause.Int(),
                TipMax = tip.Max,
                OnTipMaxFacilityUnlocked = tip.MaxUnlocked,
                Sprite = icon,
            },
        };
    }
}
