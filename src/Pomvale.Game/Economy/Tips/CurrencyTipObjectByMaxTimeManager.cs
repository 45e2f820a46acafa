using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Economy.Tips;

/// <summary>The tip that grows every hour, for at most a set time.</summary>
public sealed class CurrencyTipObjectByMaxTimeManager : TipObjectCurrencyBehaviour
{
    private const int Hour = 3600;

    private bool inited;

    /// <summary>The amount for each hour.</summary>
    public required TipCurrencyBonus TipCurrencyBonus { get; init; }

    /// <summary>The most seconds that count.</summary>
    public required IntegerSO TimeMax { get; init; }

    /// <summary>The time away is not reckoned before this is raised, which must be after the first frame.</summary>
    public required GameEvent UpdateTipEvent { get; init; }

    public required UIShowStartGameEvent RegisterUi { get; init; }

    protected override string Canvas => CanvasKey.Notification;

    protected override string DescriptionValue => $"{TimeMax.Value / Hour}";

    protected override void Start()
    {
        LoadData();
        Listen(TipCurrencyBonus.EvTipBonusUnlock, UpdateMoneyTip);
        Listen(UpdateTipEvent, InitData);
    }

    protected override void CheckUpdateMoneyValueInUpdate()
    {
        if (inited || IsShowUI) base.CheckUpdateMoneyValueInUpdate();
    }

    protected override void CalculateTip()
    {
        var (seconds, bonus) = (Math.Min(Clock.GetAccumulationSeconds(), TimeMax.Value), TipCurrencyBonus.Value);
        var hours = Accrue(seconds, Hour, bonus, cap: (long)bonus * TimeMax.Value / Hour);
        if (hours > 0) Log.Info($"tip max time : {hours}  {CurrentMoneyTip()}    {bonus}");
    }

    protected override void ResetAfterCollect() => Empty(keptSeconds: Clock.GetAccumulationSeconds() % Hour);

    private void InitData()
    {
        UpdateMoneyTip();
        if (!inited) GreetIfWaiting(RegisterUi);
        inited = true;
    }
}

/// <summary>Added after a tip by maximum time, it has that tip reckon the time away once it has read its record.</summary>
public sealed class TipUpdateTrigger : Component
{
    public required GameEvent UpdateTipEvent { get; init; }

    protected override void Start() => UpdateTipEvent.Raise();
}
