/*
 * Pays a daily quest's reward through the currency system, with the amount looked up for the day's
 * level at each read, so that the popup text and the payment agree as long as the level stays the
 * same.
 */
using Pomvale.Game.Core.Levels;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Progression.Quests.Daily;

/// <summary>A daily quest's reward, in any currency, at the day's level.</summary>
public sealed class DailyQuestRewardMoneyData : QuestRewardBaseData
{
    public required CurrencyType CurrencyType { get; init; }

    public required DoubleValueLevel MoneyReward { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required Sprite MoneyNoIcon { get; init; }

    public required DailyQuestLevelDataVariable LevelDataVariable { get; init; }

    public int Level => LevelDataVariable.Value.Level;

    public double Reward => MoneyReward.GetValueLevel(Level);

    public override void EarnReward() => Pay((int)Reward, SourceResource.Quest);

    public override void EarnReward(float multi)
    {
        // The cast binds before the multiplication, so the fraction is dropped first. A reward of
        // 12.7 with a multiplier of 2 pays 24, not 25.4, which matches the whole number shown to
        // the player.
        var amount = (int)Reward * multi;
        App.Log.Info($"moneyReward {amount}");
        Pay(amount, SourceResource.AdsSource);
    }

    public override QuestRewardTextData GetRewardInformation() =>
        new(MoneyNoIcon, (int)Reward);

    private void Pay(float amount, string source) => CurrencyDataSystem.CurrencyChangedEffect(
        new(CurrencyType, amount, source, ParameterCurrencyID.DailyQuest, TypeTrackingCurrency.Immediately));
}
