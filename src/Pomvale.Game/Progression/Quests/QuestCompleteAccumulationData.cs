using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.Quests;

/// <summary>The record of a quest that counts something. In the daily line it starts over each day.</summary>
public sealed class QuestCompleteAccumulationData : QuestCompleteData
{
    /// <summary>Whether an unlock outlasts the day: a visitor's comes only once.</summary>
    public bool StaysUnlocked { get; init; }

    /// <summary>Unix seconds at which the record's day began.</summary>
    [Saved("lastSaveTimestamp")]
    public long LastSaveTimestamp { get; private set; }

    [Saved("accumulateValue")]
    public int AccumulateValue { get; private set; }

    public override void InitData()
    {
        base.InitData();
        (AccumulateValue, LastSaveTimestamp) = (0, TimeManager.UnixNow);
    }

    public override void LoadData()
    {
        base.LoadData();
        if (!IsTimeToReset()) return;

        var keepsUnlock = StaysUnlocked && IsUnlock;
        InitData();
        IsUnlock |= keepsUnlock;
    }

    protected override bool IsSound() => SaveRange.IsSoundCount(AccumulateValue);

    public bool IsTimeToReset() => TimeManager.IsBeforeToday(LastSaveTimestamp);

    /// <summary>Adds and saves. A negative value is ignored.</summary>
    public void GainAccumulateValue(int value)
    {
        if (value < 0) return;

        AccumulateValue = int.CreateSaturating((long)AccumulateValue + value);
        SaveData();
    }

    /// <summary>Until midnight.</summary>
    public int GetRemainingSeconds() => (int)(TimeSpan.FromDays(1) - TimeManager.Now.TimeOfDay).TotalSeconds;
}
