using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Values;

namespace Pomvale.Game.Economy.Tips;

/// <summary>The tip that is full once a calendar day. It refills at a start or a pause, not during play.</summary>
public sealed class DailyTipObjectManager : TipObjectCurrencyBehaviour
{
    /// <summary>A stamp that counts as an earlier day.</summary>
    private const long NeverClaimed = 0;

    /// <summary>The daily amount.</summary>
    public required IntegerSO TipMax { get; init; }

    protected override string DescriptionValue => TermKey.ParamImageDish;

    protected override void LoadData()
    {
        var isNew = !TipSaveData.IsExistData();
        base.LoadData();
        if (!isNew) return;

        TipSaveData.CurrencyTip = TipMax.Value;
        Clock.DataSave = NeverClaimed;
    }

    // A facility that was just bought stands there before its show has granted the daily amount.
    protected override void CheckUpdateMoneyValueInUpdate()
    {
        if (Clock.LastSaveTimestamp == NeverClaimed && CurrentMoneyTip() < TipMax.Value) UpdateMoneyTip();
    }

    protected override void CalculateTip()
    {
        if (Clock.IsCheckNextDayByLocalTime() || CurrentMoneyTip() > 0) TipSaveData.CurrencyTip = TipMax.Value;
    }

    protected override void ResetAfterCollect()
    {
        Empty();
        Log.Info($"check save data {TimeManager.ToLocalTime(Clock.LastSaveTimestamp)}");
    }
}
