using Pomvale.Game.Core.Language;

namespace Pomvale.Game.Progression.Quests.Goals;

/// <summary>What a quest asks for. It listens to the game only while its quest is on offer, and serves that one quest.</summary>
public abstract class QuestTypeBaseData : DataAsset
{
    private Action? onCheckQuest;

    /// <summary>A picture of the thing to do.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>Leads the player to where the goal can be worked on.</summary>
    public virtual void DoNavigation() { }

    public abstract void StartQuest();

    /// <summary>Stops listening, after the claim.</summary>
    public abstract void EndQuest();

    /// <summary>Stops listening, because the map is going away.</summary>
    public virtual void DestroyQuest() => EndQuest();

    public virtual bool IsQuestComplete() => GetProgress().IsDone;

    public abstract QuestProgress GetProgress();

    /// <summary>None when its target does not exist.</summary>
    public abstract LocalizedTextData? GetQuestInformation();

    /// <summary>The check is called whenever the progress may have changed. It is never held twice.</summary>
    public void AddQuestCheck(Action? check) => onCheckQuest = onCheckQuest - check + check;

    public void RemoveQuestCheck(Action? check) => onCheckQuest -= check;

    protected override void OnReload() => ClearChecks();

    protected void ClearChecks() => onCheckQuest = null;

    protected void CheckQuest() => onCheckQuest?.Invoke();

    /// <summary>The progress of a goal that is met in one go.</summary>
    protected static QuestProgress YesOrNo(bool isMet) => new(1, isMet ? 1 : 0, TypeProgress.ButtonProgress);

    protected static LocalizedTextData Line(string term, params List<TextParameter> parameters) =>
        new() { Text = term, Parameters = parameters };
}
