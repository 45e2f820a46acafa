using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Visitors.AdOffer;

/// <summary>The offer: so much money for watching a video. It stays open when the video is cut short.</summary>
public sealed class UI_HumanAds : UIBaseLockCamera
{
    private const string MoneyVisual = "+[Value] <sprite name=\"Money\"/>";
    private const string MoneyValue = "[Value]";
    private const string ParamValueMoney = "MONEY_ADS_VALUE";

    public required Button BtnWatchAds { get; init; }

    public required Button BtnClose { get; init; }

    public required Label TxtMoney { get; init; }

    public required LocalizeCustomization TxtDes { get; init; }

    /// <summary>True when the video has been watched, false when the offer is declined.</summary>
    public required GameEvent<bool> EvEndHumanAds { get; init; }

    public void InitValue(int money, int moneyBonus)
    {
        var total = money + moneyBonus;
        TxtMoney.ShowNumbers(numbers => MoneyVisual.Replace(MoneyValue, total.Grouped(numbers)));
        TxtDes.SetLocalizeParam(NumberConverter.Parameter(ParamValueMoney, total));
    }

    protected override void OnCreate()
    {
        Listen(BtnWatchAds.Clicked, WatchAds);
        Listen(BtnClose.Clicked, NotWatchAds);
    }

    // While it opens it cannot close, and once it closes the visitor has gone: a video then would pay nothing.
    private bool TakesAnswer => IsShowing && !IsMoving;

    private void WatchAds()
    {
        if (!TakesAnswer) return;

        AdsManager.Instance?.RewardAdsManager
            .ShowRewardAds(new(AdPosition.AdsHumanAds), AdPosition.AdsHumanAds, () => Answer(true));
    }

    private void NotWatchAds()
    {
        if (TakesAnswer) Answer(false);
    }

    private void Answer(bool hasWatched)
    {
        EvEndHumanAds.Raise(hasWatched);
        Hide();
    }
}
