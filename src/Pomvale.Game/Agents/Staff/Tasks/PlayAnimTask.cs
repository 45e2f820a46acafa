using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Tasks;

/// <summary>Goes through the motions of work for a while.</summary>
public sealed class PlayAnimTask : WaitingCoolDown
{
    public override void Begin()
    {
        base.Begin();
        OwnActor.Animation(AnimatorRunnableID.Work).Begin();
    }

    protected override void CoolDownComplete() => OwnActor.Animation(AnimatorRunnableID.Work).End();
}
