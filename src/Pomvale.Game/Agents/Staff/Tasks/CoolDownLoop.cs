using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Tasks;

/// <summary>Repeats its children for a while, and completes after the pass in hand.</summary>
public sealed class CoolDownLoop : SequenceTask
{
    private float timeCount;

    /// <summary>Seconds of game time.</summary>
    public float TimeCoolDown { get; set; }

    public override bool CheckConditionRun()
    {
        IsRunnable = true;
        return base.CheckConditionRun();
    }

    public override void Begin()
    {
        base.Begin();
        (IsLoop, timeCount) = (true, TimeCoolDown);
    }

    public override void Run()
    {
        if (IsLoop) IsLoop = (timeCount -= Time.Delta) > 0;
        base.Run();
    }
}
