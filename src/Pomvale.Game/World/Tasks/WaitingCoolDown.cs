namespace Pomvale.Game.World.Tasks;

/// <summary>Waits for a while, or with <see cref="IsLoop"/> calls its hook at that interval for ever.</summary>
public class WaitingCoolDown : BehaviourTask
{
    public bool IsLoop { get; set; }

    /// <summary>Seconds of game time.</summary>
    public float TimeCoolDown { get; set; }

    protected float TimeCount { get; set; }

    public override void Begin()
    {
        base.Begin();
        TimeCount = 0;
    }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Run()
    {
        if (IsComplete) return;

        TimeCount += Time.Delta;
        if (TimeCount < TimeCoolDown) return;

        Log.Info("CoolDown complete");
        CoolDownComplete();
        TimeCount = 0;
        if (!IsLoop) IsComplete = true;
    }

    protected virtual void CoolDownComplete() { }
}
