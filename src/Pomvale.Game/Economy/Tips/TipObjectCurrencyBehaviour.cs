using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Economy.Tips;

/// <summary>A tip that fills with a currency in real time, and is claimed in the tip window, plainly or with an ad.</summary>
public abstract class TipObjectCurrencyBehaviour : TipObjectBase
{
    private const string PlainSource = "Tip";

    private MoneyTipUI? ui;

    /// <summary>What this tip gave the window to run when it closes; none while it is not open.</summary>
    private Action? onHide;

    private float shownTip;
    private bool isHaveRewardByAds;
    private bool isLoaded;

    /// <summary>Shown while a tip waits.</summary>
    public required Node TipEffect { get; init; }

    public required TipValueConfig TipValueConfig { get; init; }

    public required TipSaveData TipSaveData { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required UiLoaderGameEvent OnShowUI { get; init; }

    protected TimeAccumulationData Clock => TipSaveData.TimeAccumulationData;

    protected virtual string Canvas => CanvasKey.Tip;

    protected virtual bool WithBanner => false;

    /// <summary>The value of the description's parameter.</summary>
    protected abstract string DescriptionValue { get; }

    /// <summary>The window is shared, and a start-up popup may take it over while it is open.</summary>
    protected bool IsShowUI => onHide is not null && ui?.OnHide == onHide;

    private string TxtBuffByAds => TipValueConfig.PercentBuffByAds > 0 ? $"x {TipValueConfig.PercentBuffByAds}" : "";

    public override float CurrentMoneyTip() => TipSaveData.CurrencyTip;

    public override void SaveData()
    {
        // Before its first frame the record is blank, and would wipe what is stored.
        if (!isLoaded) return;

        UpdateMoneyTip();
        TipSaveData.SaveData();
    }

    public void UpdateMoneyTip()
    {
        CalculateTip();
        SetTipMoneyEffect();
        if (IsShowUI && shownTip != CurrentMoneyTip()) ui!.RefreshMoneyTipText(TakeAmountText());
    }

    public void SetTipMoneyEffect() => TipEffect.Active = CurrentMoneyTip() > 0;

    public void Claim() => EarnMoneyTip(1, PlainSource);

    public void ClaimByAds()
    {
        if (AdsManager.Existing?.RewardAdsManager is not { } ads || !ads.CheckAdsReady()) return;

        ui?.SetInteractable(false);
        ads.ShowRewardAds(
            new(TipValueConfig.AdsPlace),
            TipValueConfig.ParameterMoneyID,
            OnRewardByAds,
            closeVideo: SetInteractableUI,
            loadFailed: SetInteractableUI,
            showFailed: SetInteractableUI);
    }

    public void SetInteractableUI() => ui?.SetInteractable(true);

    /// <summary>Opens the window as one of the start-up popups.</summary>
    public virtual void RegisterShowUIInSpector(Action? actionCloseUI)
    {
        // A quick player may have claimed the tip before its turn came.
        if (CurrentMoneyTip() > 0) ShowUI(actionCloseUI);
        else actionCloseUI?.Invoke();
    }

    public virtual void EarnMoneyTip(float multi, string source)
    {
        if (multi <= 0)
        {
            Log.Error("Cant earn money with <= 0 multiplier");
            multi = 1;
        }

        if (CurrentMoneyTip() <= 0) return;

        var (config, amount) = (TipValueConfig, Payable(multi));
        CurrencyDataSystem.CurrencyChangedEffect(
            new(config.TipCurrencyType, amount, source, config.ParameterMoneyID, TypeTrackingCurrency.Immediately));
        ResetAfterCollect();
        UpdateMoneyTip();
    }

    protected override void OnCreate()
    {
        TipValueConfig.ParamDesValue = DescriptionValue;
        base.OnCreate();
    }

    protected override void Start()
    {
        LoadData();
        UpdateMoneyTip();
    }

    protected override void Update()
    {
        CheckUpdateMoneyValueInUpdate();
        if (!isHaveRewardByAds) return;

        isHaveRewardByAds = false;
        var isRemovedAds = AdsManager.Existing is { NoAdsSaveData.IsRemovedAds: true };
        EarnMoneyTip(TipValueConfig.PercentBuffByAds, isRemovedAds ? PlainSource : "ads");
    }

    protected override void OnSelect()
    {
        UpdateMoneyTip();
        ShowUI();
    }

    protected virtual void LoadData()
    {
        TipSaveData.ReadData();
        isLoaded = true;
    }

    protected virtual void CheckUpdateMoneyValueInUpdate()
    {
        var isDue = CurrentMoneyTip() <= 0 && Clock.GetAccumulationSeconds() >= TipValueConfig.TimeToUpdate;
        if (IsShowUI || isDue) UpdateMoneyTip();
    }

    /// <summary>Turns the time on the clock into tip.</summary>
    protected abstract void CalculateTip();

    protected abstract void ResetAfterCollect();

    /// <summary>Adds an amount for each whole period of these seconds, and leaves the rest of them on the clock.</summary>
    /// <returns>The number of periods.</returns>
    protected int Accrue(int seconds, int period, int amount, float cap)
    {
        if (seconds < 0) Log.Warning("Something went wrong with money tip data");
        if (seconds < period) return 0;

        var periods = seconds / period;
        TipSaveData.CurrencyTip = MathF.Max(MathF.Min(CurrentMoneyTip() + (long)amount * periods, cap), 0);
        Clock.SetTimestampOffsetFromNow(seconds % period);
        return periods;
    }

    /// <summary>Empties the tip and saves that, with so many seconds left on the clock.</summary>
    protected void Empty(int keptSeconds = 0)
    {
        TipSaveData.CurrencyTip = 0;
        Clock.SetTimestampOffsetFromNowAndSave(keptSeconds);
        TipSaveData.SaveData();
    }

    protected void GreetIfWaiting(UIShowStartGameEvent registerUi)
    {
        if (CurrentMoneyTip() > 0) registerUi.Raise(new UITipStart(this));
    }

    private void OnRewardByAds()
    {
        isHaveRewardByAds = true;
        ui?.Hide();
    }

    private void ShowUI(Action? closed = null) => OnShowUI.Raise(UiLoader.For<MoneyTipUI>(UIKey.Tip, Canvas, window =>
    {
        var config = TipValueConfig;
        config.ParamDesValue = DescriptionValue;
        ui = window;
        onHide = () =>
        {
            onHide = null;
            closed?.Invoke();
        };
        window.Init(
            config.DesKey, TxtBuffByAds, TakeAmountText(), config.ParamDes, config.ParamDesValue, config.IconDes,
            Claim, ClaimByAds, onHide, WithBanner);
    }));

    /// <summary>What a claim pays, in whole coins or plates: a tip may have grown by fractions, as to a raised cap.</summary>
    private float Payable(float multi) => MathF.Round(multi * CurrentMoneyTip());

    /// <summary>The window shows what its claim pays.</summary>
    private string TakeAmountText()
    {
        shownTip = CurrentMoneyTip();
        return Payable(1).Grouped();
    }
}
