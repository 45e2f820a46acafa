using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>A task of a group's lead actor that drives the members.</summary>
public abstract class GroupActorTask : BehaviourTask
{
    /// <summary>The group on whose node, or below it, this task is.</summary>
    public GroupActor GroupActor => field ??= Node.GetInParent<GroupActor>()
        ?? throw new InvalidOperationException($"'{Node}' has a {GetType().Name} but is no group.");
}
