/*
 * Defines what a lake level can grant, with the text that describes it. Item and statue benefits
 * change the prayer data of one mode, while money and like benefits add to sums of the whole lake.
 * PrayerLakeManager grants those of the saved levels at the start, and the others as their level
 * is reached. Grant adds and never sets, so granting the same benefit twice counts it twice.
 */
using Pomvale.Game.Core.Language;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>The numbers are stored in design tables.</summary>
public enum BenefitType { ItemReward = 0, MoneyBonus = 1, RateStatue = 2, ExtraLike = 3 }

/// <summary>What the lake grants at one of its levels.</summary>
public abstract class BaseBenefit(BenefitType type) : DataAsset
{
    public BenefitType Type => type;

    public required int Level { get; init; }

    public abstract void Grant(PrayerLakeData lake);

    public abstract LocalizedTextData GetInformation();

    protected static LocalizedTextData Line(string term, params List<TextParameter> parameters) =>
        new() { Text = term, Parameters = parameters };

    protected static TextParameter Amount(int value) => new(TermKey.ParamValue, $"{value}");

    protected static TextParameter Mode(PrayType mode) => new("PRAY_TYPE", TermKey.GetContentWithKey($"UI_Lake/{mode}"));
}

/// <summary>More rewards for each prayer of one mode.</summary>
public sealed class IncreaseItemReward() : BaseBenefit(BenefitType.ItemReward)
{
    public required int Count { get; init; }

    public required PrayType PrayType { get; init; }

    /// <summary>
    /// The lake looks up the mode by PrayType; a value outside its three modes changes nothing.
    /// </summary>
    public override void Grant(PrayerLakeData lake) => lake.UpdateItemReward(this);

    public override LocalizedTextData GetInformation() => Line("UI_Lake/UI_IncreaseItemReward", Mode(PrayType), Amount(Count));
}

/// <summary>So many percent more money.</summary>
public sealed class IncreaseMoneyBonus() : BaseBenefit(BenefitType.MoneyBonus)
{
    public required int Mount { get; init; }

    /// <summary>
    /// Percentages are summed, not compounded: benefits of 10 and 15 give 25, which turns 200 money
    /// into 250.
    /// </summary>
    public override void Grant(PrayerLakeData lake) => lake.MoneyBonus += Mount;

    public override LocalizedTextData GetInformation() => Line("UI_Lake/UI_IncreaseMoneyBonus", Amount(Mount));
}

/// <summary>So many percent more chance of double likes.</summary>
public sealed class IncreaseRateExtraLike() : BaseBenefit(BenefitType.ExtraLike)
{
    public required int Count { get; init; }

    /// <summary>
    /// Adds percentage points to the chance, so 5 and 10 make 15; the size of the doubling stays
    /// the same.
    /// </summary>
    public override void Grant(PrayerLakeData lake) => lake.ExtraLike += Count;

    public override LocalizedTextData GetInformation() => Line("UI_Lake/UI_IncreaseRateExtraLike", Amount(Count));
}

/// <summary>More statues in one mode.</summary>
public sealed class IncreaseRateStatue() : BaseBenefit(BenefitType.RateStatue)
{
    public required int Mount { get; init; }

    public required PrayType PrayType { get; init; }

    public override void Grant(PrayerLakeData lake) => lake.UpdateRateStatue(this);

    /// <summary>
    /// Mount is left out of the text, since it is a weight in the draw and not a percentage.
    /// </summary>
    public override LocalizedTextData GetInformation() => Line("UI_Lake/UI_IncreaseRateStatue", Mode(PrayType));
}
