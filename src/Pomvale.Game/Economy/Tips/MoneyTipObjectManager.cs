/*
 * Adds an amount for each whole minute on the clock until the cap is reached, and empties on a
 * claim. The base class drives it: Start loads the record, and each update calls CalculateTip,
 * which hands rate and cap to Accrue.
 */
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Core.Values;

namespace Pomvale.Game.Economy.Tips;

/// <summary>The tip that grows every minute, up to a cap.</summary>
public sealed class MoneyTipObjectManager : TipObjectCurrencyBehaviour
{
    private const int Minute = 60;

    /// <summary>The amount for each minute.</summary>
    public required TipCurrencyBonus TipCurrencyBonus { get; init; }

    public required IntegerSO TipMax { get; init; }

    /// <summary>The fraction by which the cap is raised.</summary>
    public required Variable<float> TipMaxBonus { get; init; }

    public required GameEvent OnTipMaxFacilityUnlocked { get; init; }

    public required UIShowStartGameEvent RegisterUi { get; init; }

    public GameEvent? EvReceiveTipping { get; init; }

    public GameEvent<string>? OnPlaySound { get; init; }

    protected override bool WithBanner => true;

    protected override string DescriptionValue => $"{TipValueConfig.PercentBuffByAds}";

    public override void EarnMoneyTip(float multi, string source)
    {
        base.EarnMoneyTip(multi, source);
        EvReceiveTipping?.Raise();
    }

    public override void RegisterShowUIInSpector(Action? actionCloseUI)
    {
        Log.Info("EarnMoneyTip start call");
        base.RegisterShowUIInSpector(() =>
        {
            Log.Info("EarnMoneyTip close");
            actionCloseUI?.Invoke();
        });
    }

    protected override void Start()
    {
        // Must come first: GreetIfWaiting registers the window only if the loaded and updated tip
        // is above 0.
        base.Start();
        Listen(OnTipMaxFacilityUnlocked, UpdateMoneyTip);
        // Raised before the bonus grows, so minutes already waited are paid at the old rate.
        Listen(TipCurrencyBonus.EvTipBonusUnlock, UpdateMoneyTip);
        GreetIfWaiting(RegisterUi);
    }

    protected override void OnSelect()
    {
        base.OnSelect();
        OnPlaySound?.Raise(AudioGroupConstrant.ButtonClick);
    }

    /// <summary>
    /// At 4 a minute, 150 seconds add 8 and leave 30 on the clock. A TipMax of 200 with a bonus of
    /// 0.25 caps the tip at 250.
    /// </summary>
    protected override void CalculateTip() =>
        Accrue(Clock.GetAccumulationSeconds(), Minute, TipCurrencyBonus.Value, cap: TipMax.Value * (1 + TipMaxBonus.Value));

    /// <summary>
    /// Keeps no seconds, so a part of a minute already waited is dropped with the claim.
    /// </summary>
    protected override void ResetAfterCollect() => Empty();
}
