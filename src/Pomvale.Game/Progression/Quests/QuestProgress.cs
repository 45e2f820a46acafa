namespace Pomvale.Game.Progression.Quests;

/// <summary>What a row shows beside the count: a bar for <see cref="TextProgress"/>, else a go button.</summary>
public enum TypeProgress { None = 0, ButtonProgress = 1, TextProgress = 2 }

/// <summary>How far a goal has come.</summary>
public readonly record struct QuestProgress(int Required, int Current, TypeProgress TypeProgress)
{
    public bool IsDone => Current >= Required;
}
