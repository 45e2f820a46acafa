using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Quests;

/// <summary>A window of quest rows. It steps aside while something bought through it is shown, and then comes back.</summary>
public abstract class QuestListWindow : UIBaseLockCamera
{
    public const int StepAside = 0;
    public const int ComeBack = 1;

    private bool isHideByNavigation;

    public required RectNode TransQuest { get; init; }

    public required Func<QuestProgressUi> RowTemplate { get; init; }

    /// <summary>Shown while no row is.</summary>
    public required Node EmptyNote { get; init; }

    public required IReadOnlyList<Button> BtnClose { get; init; }

    public required GameEvent EvInitQuestUI { get; init; }

    public required GameEvent<int> EvUnlockArea { get; init; }

    public required GameEvent<int> EvQuestOnOffByNavigation { get; init; }

    public required GameEvent<bool> OnLockUI { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    /// <summary>Those that are showing, from the top.</summary>
    public IEnumerable<QuestProgressUi> Rows =>
        TransQuest.Children.Select(child => child.Get<QuestProgressUi>()).OfType<QuestProgressUi>().Where(row => row.IsShowing);

    public override void Show(Action? callBack = null)
    {
        isHideByNavigation = false;
        EvInitQuestUI.Raise();
        base.Show(callBack);
    }

    public override void Hide(Action? callBack = null)
    {
        isHideByNavigation = false;
        base.Hide(callBack);
    }

    public void Close()
    {
        Hide();
        OnIrisShotClicked.Raise();
        OnIrisShotComplete.Raise();
    }

    public QuestProgressUi AddQuest()
    {
        var row = RowTemplate();
        TransQuest.AddChild(row.Node);
        row.Show();
        EmptyNote.Active = false;
        return row;
    }

    /// <summary>Folds a claimed row away and moves it to the end of the list, where it may be filled and shown again.</summary>
    public void CompleteQuest(QuestProgressUi row, Action? hideComplete)
    {
        var (rect, size) = (row.RectTransform, row.RectTransform.SizeDelta);
        var fold = App.Tween
            .Number(rect, () => size.Y, y => rect.SizeDelta = size with { Y = y }, 0, UiOpenerMotion.DurationMotionClose)
            .Unscaled();

        // A row that is still popping up would refuse to hide, and its slot would never be refilled.
        row.UiOpenerMotion.Finish();
        row.Hide(() =>
        {
            fold.Kill();
            (rect.SiblingIndex, rect.SizeDelta) = (int.MaxValue, size);
            hideComplete?.Invoke();
            OnRowFolded(row);
            EmptyNote.Active = !Rows.Any();
        });
    }

    public void SetUiByNavigation(int state)
    {
        if (state == StepAside) HideByNavigation();
        else ShowAgainByNavigation();
    }

    public void HideByNavigation()
    {
        if (!IsShowing) return;

        OnLockUI.Raise(true);
        HideAtOnce();
        isHideByNavigation = true;
    }

    public void ShowAgainByNavigation()
    {
        if (isHideByNavigation) Show();
        OnLockUI.Raise(false);
    }

    protected override void OnCreate()
    {
        Listen(EvQuestOnOffByNavigation, SetUiByNavigation);
        foreach (var button in BtnClose) Listen(button.Clicked, Close);
    }

    protected override void OnEnable() => Listen(EvUnlockArea, _ => HideAtOnce());

    protected virtual void OnRowFolded(QuestProgressUi row) { }

    private void HideAtOnce()
    {
        UiOpenerMotion.Finish();
        Hide();
    }
}

/// <summary>The main quests and their chest.</summary>
public sealed class UiQuest : QuestListWindow
{
    public required UIChestAccumulateQuest UIAccumulateQuest { get; init; }
}

/// <summary>The daily quests and their chest. A claimed row that nothing replaces stays at the end of the list.</summary>
public sealed class UIDailyQuest : QuestListWindow
{
    public required UIAccumulateDailyQuest UIAccumulateQuest { get; init; }

    protected override void OnRowFolded(QuestProgressUi row) => row.Show();
}
