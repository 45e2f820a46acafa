/*
 * Pays out the daily chest and keeps its widget in step with the saved record. InitUI hands the
 * widget ShowUICollectAccumulation, whose popup leads through Claim or ClaimByAds to Open, and so
 * to EarnMoneyTip. Init loads the record and so belongs before InitUI, which reads it.
 */
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.Services.Analytics.Properties;
using Pomvale.Game.UI.Quests;

namespace Pomvale.Game.Progression.Quests.Chests;

/// <summary>The daily chest of likes, which opens once a day.</summary>
public sealed class DailyQuestAccumulateLogic() : QuestChestLogic(AdPosition.DailyQuestAccumulate)
{
    private UIAccumulateDailyQuest? uiAccumulateDailyQuest;

    public required AccumulateDailyQuestData Record { get; init; }

    public required UserInformationData UserInformationData { get; init; }

    public void Init() => Record.LoadData();

    public void InitUI(UIAccumulateDailyQuest widget)
    {
        uiAccumulateDailyQuest = widget;
        var reward = QuestValueConfig.MoneyAccumulation;
        widget.InitUI(Record.NumAccumulateQuest, Record.MaxAccumulate, Record.IsClaimed, reward, ShowUICollectAccumulation);
    }

    public void CompleteQuest() => Record.AddQuestComplete();

    public void UpgradeQuestAccumulationUI(UIAccumulateDailyQuest? widget) =>
        widget?.UpdateState(Record.NumAccumulateQuest, Record.MaxAccumulate, Record.IsClaimed);

    public void CollectAccumulationComplete() => Record.ClaimAccumulationQuest();

    public void EarnMoneyTip(float multi)
    {
        // The claimed mark is tested first, so an ad that pays out after a plain claim adds
        // nothing. Settle gives null when the configured amount is below 1; otherwise 25 at a
        // multiplier of 1.5 becomes 38.
        if (Record.IsClaimed || Settle(multi) is not { } likes) return;

        CurrencyDataSystem.CurrencyChangedEffect(new(
            CurrencyType.Like,
            likes,
            SourceResource.Tip,
            ParameterLikeID.DailyQuestAccumulate,
            TypeTrackingCurrency.Immediately));
        UserInformationData.UserInfo.ActiveLikes += likes;
        CollectAccumulationComplete();
        UpgradeQuestAccumulationUI(uiAccumulateDailyQuest);
    }

    /// <summary>
    /// The source is not passed on: likes are booked as a tip, with or without an ad.
    /// </summary>
    protected override void Open(float multi, string source) => EarnMoneyTip(multi);
}
