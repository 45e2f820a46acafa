using Pomvale.Engine.Animation;
using Pomvale.Engine.Navigation;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Walking;

namespace Pomvale.Content.World.Characters;

/// <summary>Builds characters that are ready for their tasks.</summary>
public static class ActorNodes
{
    /// <summary>
    /// A new node, in no scene yet, with a figure, its three bones, a mover and a seeker. Finish it with
    /// <see cref="TaskTrees.AddTaskTree"/> or <see cref="TaskTrees.AddTaskSet"/>; set the speed after each <c>Init</c>.
    /// </summary>
    /// <param name="actor">A new <see cref="Actor"/>, or one of its kinds.</param>
    /// <param name="actions">A trade's own animation actions; without them it gets <see cref="StandardAnimator"/>.</param>
    public static TActor Build<TActor>(
        string name, Look look, TActor actor, ActorAnimator? actions = null, AnimatorController? controller = null)
        where TActor : Actor
    {
        var node = new Node(name);
        node.Add(new AIUnit());
        var figure = node.AddPerson(look, controller);
        node.Add(new Seeker { Crossable = GroundTags.Walkable });
        node.Add(new MovementByPath());

        actor.ActorAnimator = node.Add(actions ?? new StandardAnimator());
        actor.ActorAnimator.Animator = figure;
        actor.ActorAnimator.BoneInfos =
        [
            new(BoneID.LeftHand, figure.Socket(Bones.LeftHand)),
            new(BoneID.RightHand, figure.Socket(Bones.RightHand)),
            new(BoneID.BuffetHand, figure.Socket(Bones.BuffetHand)),
        ];
        return node.Add(actor);
    }

    /// <summary>A skin for the one renderer of a character built here.</summary>
    public static SkinInfo Skin(Look look) => new(() => People.Model(look));
}
