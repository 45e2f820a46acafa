using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Quests.Chests;

/// <summary>A chest that claimed quests fill, and that is opened plainly or with an ad.</summary>
public abstract class QuestChestLogic(string adPosition) : Component
{
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required QuestValueConfig QuestValueConfig { get; init; }

    public required UiLoaderGameEvent OnShowUI { get; init; }

    public required UiLoaderGameEvent OnHideUI { get; init; }

    public virtual void ShowUICollectAccumulation() =>
        OnShowUI.Raise(QuestValueConfig.ClaimPopup(QuestValueConfig.MoneyAccumulation, Claim, ClaimByAds));

    public void Claim() => Open(1, SourceResource.Tip);

    public void ClaimByAds() => AdsManager.Instance?.RewardAdsManager.ShowRewardAds(
        new(adPosition), adPosition, () => Open(QuestValueConfig.MoneyBuffByAds, SourceResource.AdsSource));

    protected abstract void Open(float multi, string source);

    /// <summary>Takes the popup down and works out what is due: none from a chest that holds nothing.</summary>
    protected float? Settle(float multi)
    {
        if (multi <= 0)
        {
            Log.Error("Cant earn money with <= 0 multiplier");
            multi = 1;
        }

        OnHideUI.Raise(new(UIKey.Tip));
        return QuestValueConfig.MoneyAccumulation < 1 ? null : MathF.Round(multi * QuestValueConfig.MoneyAccumulation);
    }
}
