namespace Pomvale.Game.World.Groups;

/// <summary>The place in a visit for a guest's trait. No trait does anything, so it is over at once.</summary>
public sealed class SkillExtraMoney : GroupActorTask
{
    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin() => IsComplete = true;
}
