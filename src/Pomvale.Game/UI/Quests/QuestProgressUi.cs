using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Quests.Chests;
using Pomvale.Game.Progression.Quests.Daily;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Quests;

/// <summary>One quest's row, in either window.</summary>
public sealed class QuestProgressUi : UIBase
{
    private Action? onNavigateQuest;
    private Action? onClaimReward;
    private QuestData? paidQuest;

    public required Image QuestIcon { get; init; }

    public required LocalizeCustomization QuestInformationText { get; init; }

    public required Image RewardIcon { get; init; }

    public required Label RewardValueText { get; init; }

    public required Node ProgressObject { get; init; }

    public required Node ProgressBarObject { get; init; }

    public required Graphic ProgressBar { get; init; }

    public required Label ProgressText { get; init; }

    public required Button GoButton { get; init; }

    /// <summary>The picture of the goal, which leads to it as the go button does.</summary>
    public required Button NavigateButton { get; init; }

    public required Button ClaimButton { get; init; }

    public required Node Notify { get; init; }

    /// <summary>Takes the claim button's place on a row that stays after its claim.</summary>
    public required Node ClaimedObject { get; init; }

    public required ImageChangeState NavigateImage { get; init; }

    public required TextChangeColorState TextChangeState { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    public GameEvent? OnClaimQuestEvent { get; init; }

    public required UiLoaderGameEvent OnShowUI { get; init; }

    public required UiLoaderGameEvent OnHideUI { get; init; }

    /// <summary>For the popup in which a daily quest's money is claimed.</summary>
    public required QuestValueConfig QuestValueConfig { get; init; }

    public RectNode RectTransform => (RectNode)Node;

    /// <summary>The name of the row while it shows this quest.</summary>
    public static string NameFor(int questId) => $"Quest{questId}";

    public void SetQuestIcon(Sprite icon) => QuestIcon.Sprite = icon;

    /// <summary>Without a line, the old text stays.</summary>
    public void SetQuestInformation(LocalizedTextData? line)
    {
        if (line is not null) QuestInformationText.Set(line.Text, line.Parameters);
    }

    public void SetQuestRewardInformation(QuestRewardTextData reward)
    {
        RewardIcon.Sprite = reward.Icon;
        RewardValueText.ShowAmount(reward.Amount);
    }

    public void SetQuestProgress(QuestProgress progress)
    {
        ProgressObject.Active = !progress.IsDone;
        ClaimButton.Node.Active = Notify.Active = progress.IsDone;
        SetClaimUi(progress.IsDone);
        if (progress.IsDone) return;

        ProgressBarObject.Active = progress.TypeProgress == TypeProgress.TextProgress;
        GoButton.Node.Active = !ProgressBarObject.Active;
        ProgressBar.FillAmount = (float)progress.Current / progress.Required;
        ProgressText.ShowNumbers(numbers => $"{progress.Current.Grouped(numbers)}/{progress.Required.Grouped(numbers)}");
    }

    public void SetClaimed() => (ClaimButton.Node.Active, Notify.Active, ClaimedObject.Active) = (false, false, true);

    public void SetNavigation(Action? navigate) => onNavigateQuest = navigate ?? onNavigateQuest;

    public void SetRewardCallback(Action? claim) => onClaimReward = claim ?? onClaimReward;

    public void SetInteractable(bool interactable) =>
        GoButton.Interactable = NavigateButton.Interactable = ClaimButton.Interactable = interactable;

    public void NavigateQuest() => onNavigateQuest?.Invoke();

    public void ClaimReward()
    {
        onClaimReward?.Invoke();
        OnIrisShotClicked.Raise();
        OnIrisShotComplete.Raise();
        OnClaimQuestEvent?.Raise();
    }

    /// <summary>Claims a daily quest's reward: money through a popup that offers an ad, anything else at once.</summary>
    /// <param name="callback">Run once the reward has been paid.</param>
    public void SetClaimUI(QuestData data, Action callback)
    {
        if (data.QuestReward is not DailyQuestRewardMoneyData reward) return;

        if (reward.CurrencyType != CurrencyType.Money) Pay(reward.EarnReward);
        else OnShowUI.Raise(QuestValueConfig.ClaimPopup((int)reward.Reward, () => Pay(reward.EarnReward), ClaimByAds));

        void ClaimByAds() => AdsManager.Instance?.RewardAdsManager.ShowRewardAds(
            new(AdPosition.DailyQuestAccumulate),
            AdPosition.DailyQuestAccumulate,
            () => Pay(() => reward.EarnReward(QuestValueConfig.MoneyBuffByAds)));

        void Pay(Action earn)
        {
            // An ad that was asked for may still pay out after the plain claim has been tapped.
            if (paidQuest == data) return;

            paidQuest = data;
            earn();
            OnHideUI.Raise(new(UIKey.Tip));
            callback();
        }
    }

    protected override void OnCreate()
    {
        Listen(ClaimButton.Clicked, ClaimReward);
        Listen(GoButton.Clicked, NavigateQuest);
        Listen(NavigateButton.Clicked, NavigateQuest);
    }

    private void SetClaimUi(bool isReady)
    {
        var state = isReady ? StateUI.On : StateUI.Off;
        TextChangeState.ChangeState(state);
        NavigateImage.ChangeState(state);
    }
}
