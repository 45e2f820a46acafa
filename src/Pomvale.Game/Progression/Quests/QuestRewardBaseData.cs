using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Progression.Quests;

/// <summary>A reward as its row shows it: the amount is written in whichever language is chosen.</summary>
public readonly record struct QuestRewardTextData(Sprite Icon, int Amount);

/// <summary>What a claim pays.</summary>
public abstract class QuestRewardBaseData : DataAsset
{
    public abstract void EarnReward();

    public abstract void EarnReward(float multi);

    public abstract QuestRewardTextData GetRewardInformation();
}

/// <summary>The main line's reward.</summary>
public sealed class QuestRewardMoneyData : QuestRewardBaseData
{
    public required int MoneyReward { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required Sprite MoneyNoIcon { get; init; }

    public override void EarnReward() => CurrencyDataSystem.CurrencyChangedEffect(
        new(CurrencyType.Money, MoneyReward, SourceResource.Quest, ParameterCurrencyID.Quest, TypeTrackingCurrency.Immediately));

    /// <summary>Pays nothing: no ad multiplies a main quest's reward.</summary>
    public override void EarnReward(float multi) { }

    public override QuestRewardTextData GetRewardInformation() =>
        new(MoneyNoIcon, MoneyReward);
}
