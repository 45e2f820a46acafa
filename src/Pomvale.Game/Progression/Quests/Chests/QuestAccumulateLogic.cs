using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Quests;

namespace Pomvale.Game.Progression.Quests.Chests;

/// <summary>The main line's chest of gems.</summary>
public sealed class QuestAccumulateLogic() : QuestChestLogic(AdPosition.QuestAccumulate)
{
    private UIChestAccumulateQuest? uiChest;
    private bool isOfferTaken;

    public required AccumulateQuestData AccumulateQuestData { get; init; }

    public void Init() => AccumulateQuestData.ReadData();

    public void InitUI(UIChestAccumulateQuest widget)
    {
        uiChest = widget;
        widget.InitUI(AccumulateQuestData.NumAccumulateQuest, AccumulateQuestData.MaxAccumulate, ShowUICollectAccumulation);
    }

    public void CompleteQuest() => AccumulateQuestData.AddQuestComplete();

    public void UpgradeQuestAccumulationUI(UIChestAccumulateQuest? widget) =>
        widget?.UpdateState(AccumulateQuestData.NumAccumulateQuest, AccumulateQuestData.MaxAccumulate);

    public void CollectAccumulationComplete() => AccumulateQuestData.ResetAccumulationQuest();

    public override void ShowUICollectAccumulation()
    {
        isOfferTaken = false;
        base.ShowUICollectAccumulation();
    }

    /// <summary>Pays at any count: it is the window that offers only a full chest.</summary>
    public void EarnMoneyTip(float multi, string source)
    {
        if (Settle(multi) is not { } gems) return;

        CurrencyDataSystem.CurrencyChangedEffect(
            new(CurrencyType.Gem, gems, source, ParameterGemID.QuestAccumulate, TypeTrackingCurrency.Immediately));
        CollectAccumulationComplete();
        UpgradeQuestAccumulationUI(uiChest);
    }

    // An ad that was asked for may still pay out after the plain claim has been tapped.
    protected override void Open(float multi, string source)
    {
        if (isOfferTaken) return;

        isOfferTaken = true;
        EarnMoneyTip(multi, source);
    }
}
