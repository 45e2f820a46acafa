using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Tasks;

/// <summary>A placeholder that takes two seconds, for trying out the shape of a tree.</summary>
public sealed class TestActorTask : BehaviourTask
{
    private const float TimeCoolDown = 2;

    private double time;

    public bool IsActive { get; init; }

    public override void Init(Actor actor)
    {
        base.Init(actor);
        IsRunnable = IsActive;
    }

    public override void Begin()
    {
        base.Begin();
        time = Time.Scaled + TimeCoolDown;
    }

    public override void Run()
    {
        if (Time.Scaled <= time) return;

        if (IsComplete) End();
        IsComplete = true;
    }
}
