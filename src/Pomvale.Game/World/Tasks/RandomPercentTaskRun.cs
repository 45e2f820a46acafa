using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Tasks;

/// <summary>A sequence that runs only by chance. It draws once, however often it is asked.</summary>
public sealed class RandomPercentTaskRun : SequenceTask
{
    private bool hasDrawn;

    /// <summary>From 0 to 100; it runs when a draw from that range is no greater.</summary>
    public int PercentRunTask { get; set; }

    public override void Init(Actor actor)
    {
        base.Init(actor);
        hasDrawn = false;
    }

    public override void ResetTask()
    {
        base.ResetTask();
        hasDrawn = false;
    }

    public override bool CheckConditionRun()
    {
        if (!IsComplete && !hasDrawn)
        {
            hasDrawn = true;
            IsComplete = RandomFunction.RandomPercent() > PercentRunTask;
            IsRunnable = !IsComplete;
        }

        return !IsComplete && base.CheckConditionRun();
    }
}
