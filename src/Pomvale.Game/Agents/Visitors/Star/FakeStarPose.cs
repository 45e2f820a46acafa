using Pomvale.Engine.Rendering;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Visitors.Star;

/// <summary>The star stands still and faces his audience for the last taps, while his countdown runs.</summary>
public sealed class FakeStarPose : BehaviourTask
{
    public required SpecialCustomer_FakeStar Star { get; init; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        IsComplete = Star.IsComplete;
        if (IsComplete) return;

        OwnActor.Animation(AnimatorRunnableID.MoveClick).End();
        OwnActor.Animation(AnimatorRunnableID.Idle).Begin();
        if (Camera.Main is { } camera) OwnActor.Node.Yaw = camera.Node.Yaw + 180;
    }

    public override void Run() => IsComplete |= Star.IsComplete;
}
