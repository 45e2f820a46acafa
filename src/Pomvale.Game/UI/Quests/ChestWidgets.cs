using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;

namespace Pomvale.Game.UI.Quests;

/// <summary>A chest beside a bar that counts the claimed quests.</summary>
public abstract class QuestChestWidget : Component
{
    /// <summary>The closed chest.</summary>
    public required Node Icon { get; init; }

    /// <summary>The chest that is ready to be opened.</summary>
    public required Node IconCollect { get; init; }

    public required Label TxtQuestMax { get; init; }

    public required Label TxtQuestComplete { get; init; }

    public required Button BtnCollect { get; init; }

    public required Graphic ImgProgress { get; init; }

    /// <summary>The line above the bar, which tells what fills the chest until it can be opened and then asks for a tap on it.</summary>
    public required LocalizeCustomization Hint { get; init; }

    public required string HintTerm { get; init; }

    public required string ReadyHintTerm { get; init; }

    protected Action? ActionClick { get; set; }

    public void Collect() => ActionClick?.Invoke();

    protected override void OnCreate() => Listen(BtnCollect.Clicked, Collect);

    protected void Show(int count, int max, bool isReady)
    {
        (TxtQuestComplete.Text, TxtQuestMax.Text) = ($"{count}", $"/{max}");
        ImgProgress.FillAmount = count >= max ? 1 : (float)count / max;
        (Icon.Active, IconCollect.Active) = (!isReady, isReady);
        Hint.SetLocalizeKey(isReady ? ReadyHintTerm : HintTerm);
    }
}

/// <summary>The main line's chest. Its button lies under the ready icon, so only a full chest can be opened.</summary>
public sealed class UIChestAccumulateQuest : QuestChestWidget
{
    public required Color ColorCollect { get; init; }

    public void InitUI(int numQuestComplete, int maxQuest, Action? actionClaim)
    {
        ActionClick = actionClaim;
        UpdateState(numQuestComplete, maxQuest);
    }

    public void UpdateState(int numQuestComplete, int maxQuest)
    {
        var isFull = numQuestComplete >= maxQuest;
        Show(numQuestComplete, maxQuest, isFull);
        TxtQuestComplete.Color = TxtQuestMax.Color = isFull ? ColorCollect : Color.White;
    }
}

/// <summary>The daily chest.</summary>
public sealed class UIAccumulateDailyQuest : QuestChestWidget
{
    public required Label RewardText { get; init; }

    /// <summary>Marks a chest that has been opened today.</summary>
    public required Node IconClaimed { get; init; }

    public void InitUI(int numQuestComplete, int maxQuest, bool isClaimed, int reward, Action? actionClaim)
    {
        RewardText.ShowAmount(reward);
        ActionClick = actionClaim;
        UpdateState(numQuestComplete, maxQuest, isClaimed);
    }

    public void UpdateState(int numQuestComplete, int maxQuest, bool isClaimed)
    {
        var isReady = numQuestComplete >= maxQuest && !isClaimed;
        Show(numQuestComplete, maxQuest, isReady);
        (BtnCollect.Interactable, IconClaimed.Active) = (isReady, isClaimed);
    }
}
