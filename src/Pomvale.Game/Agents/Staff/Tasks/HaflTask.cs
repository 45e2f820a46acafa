/*
 * Lets a member rest for as long as the phase clock says. Begin attaches EndHalf to the clock and
 * starts a resting phase, Run ticks it, and the clock's event completes the task. End detaches the
 * handler and gives the effect back to the pool; PlayAnimCoolDown wraps an animation around the
 * same course.
 */
using Pomvale.Engine.Particles;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Tasks;

/// <summary>A rest, with an effect over the head of whoever takes it.</summary>
public class HaflTask : BehaviourTask
{
    private ParticleEmitter? effectHaft;

    public required StaffCoolDownTimeState StaffCoolDownTimeState { get; init; }
    public required Node PosEffect { get; init; }

    /// <summary>Has a <see cref="ParticleEmitter"/> on its root.</summary>
    public required Template EffectHaftPrefabs { get; init; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        StaffCoolDownTimeState.ActionHaftCoolDown += EndHalf;
        StaffCoolDownTimeState.BeginState(StaffWorkingStatus.Resting);
        effectHaft = App.Pool.Spawn<ParticleEmitter>(EffectHaftPrefabs, PosEffect.Position, parent: PosEffect);
        effectHaft.Play();
    }

    public override void Run()
    {
        // The clock moves only through this call, so a rest stands still while its task is not
        // run.
        if (!IsComplete) StaffCoolDownTimeState.CoolDown();
    }

    public override void End()
    {
        // Without this, the next Begin would attach EndHalf a second time.
        StaffCoolDownTimeState.ActionHaftCoolDown -= EndHalf;
        if (effectHaft is not null) App.Pool.Despawn(effectHaft.Node);
        // Forgotten once returned, so a repeated End does not despawn it twice.
        effectHaft = null;
    }

    private void EndHalf() => IsComplete = true;
}

/// <summary>A rest during which an animation plays.</summary>
public sealed class PlayAnimCoolDown : HaflTask
{
    public AnimatorRunnableID AnimatorRunnableID { get; init; }

    public override void Begin()
    {
        base.Begin();
        OwnActor.Animation(AnimatorRunnableID).Begin();
    }

    public override void End()
    {
        OwnActor.Animation(AnimatorRunnableID).End();
        base.End();
    }
}
