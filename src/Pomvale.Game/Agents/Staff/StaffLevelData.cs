using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Agents.Staff;

/// <summary>The saved level of one member of staff, 0 before the hire, and the clock of the time spent at that level.</summary>
public sealed class StaffLevelData(int id) : LevelISave($"{DataSaveKey.StaffLevel}_{id}")
{
    public int Id => id;

    public int CurrentLevel => DataSave;

    public TimeAccumulationData TimeAccumulationData { get; } = new();

    /// <summary>Real seconds at this level. Never negative, or a clock that was put back would even forbid a hire.</summary>
    public int Experience => Math.Max(TimeAccumulationData.GetAccumulationSeconds(), 0);

    public void LoadData()
    {
        ReadData();
        TimeAccumulationData.LoadData(Key);
    }

    public void Upgrade()
    {
        TimeAccumulationData.ResetTimestamp();
        UpgradeData(CurrentLevel + 1);
    }
}
