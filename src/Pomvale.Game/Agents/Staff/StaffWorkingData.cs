namespace Pomvale.Game.Agents.Staff;

/// <summary>The phase that a member of staff is in; none between two phases.</summary>
public enum StaffWorkingStatus { None = 0, Working = 1, Resting = 2 }

/// <summary>The seconds of game time that one level works, and rests before any bonus.</summary>
public readonly record struct WorkingInfo(float WorkingTime, float RootRestingTime)
{
    /// <param name="bonusPercent">The share that is taken off: 0.25 is a quarter.</param>
    public float RestingTime(float bonusPercent) => MathF.Max(RootRestingTime - RootRestingTime * bonusPercent, 0);
}

/// <summary>How long one member of staff works and rests at each level, and where in that round they are now.</summary>
public sealed class StaffWorkingData : DataAsset
{
    public required Variable<float> StaffRestingBonus { get; init; }

    /// <summary>From level 1 on.</summary>
    public required IReadOnlyList<WorkingInfo> WorkingInfo { get; init; }

    public StaffWorkingStatus CurrentWorkingStatus { get; set; } = StaffWorkingStatus.Working;

    /// <summary>Seconds spent in the current phase.</summary>
    public float CurrentTime { get; private set; }

    public WorkingInfo GetWorkingInfo(int levelIndex) => WorkingInfo.AtRow(levelIndex);

    public float RestingTime(int levelIndex) => GetWorkingInfo(levelIndex).RestingTime(StaffRestingBonus.Value);

    public void CountUp(float deltaTime) => CurrentTime += deltaTime;

    public void ResetTime() => CurrentTime = 0;

    public void ChangeWorkingStatus()
    {
        var isWorking = CurrentWorkingStatus == StaffWorkingStatus.Working;
        CurrentWorkingStatus = isWorking ? StaffWorkingStatus.Resting : StaffWorkingStatus.Working;
        ResetTime();
    }

    protected override void OnReload() => (CurrentWorkingStatus, CurrentTime) = (StaffWorkingStatus.Working, 0);
}
