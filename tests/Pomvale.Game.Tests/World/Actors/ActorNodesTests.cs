/*
 * Builds a whole character through ActorNodes.Build, starts its actions and reads back which clip
 * plays and where a prop tied to a bone ends up. A frame has to pass after each change before the
 * result is read.
 */
using Pomvale.Content.World.Characters;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Tests.World.Actors;

public sealed class ActorNodesTests : WorldTest
{
    [Fact]
    public void Every_action_of_a_built_character_plays_the_clip_of_its_name()
    {
        var actor = Spawn();
        foreach (var id in Enum.GetValues<AnimatorRunnableID>())
        {
            actor.Animation(id).Begin();
            Step();

            // A new id needs a clip of the same name or an arm of its own here, or this test
            // fails.
            var expected = id switch
            {
                AnimatorRunnableID.Skill_Thug => Clips.Attack.Name,
                AnimatorRunnableID.UseService => Clips.Browse.Name,
                _ => id.ToString(),
            };
            Assert.Equal(expected, actor.ActorAnimator!.Animator.Clip!.Name);
        }
    }

    [Fact]
    public void A_prop_goes_where_the_hand_goes()
    {
        var (actor, cup) = (Spawn(), Root.AddChild("Cup", new(30, 0, 0)));
        actor.ActorAnimator!.AddObjectFollowBone(cup, BoneID.RightHand);
        Step();
        var lowered = cup.Position;

        actor.Animation(AnimatorRunnableID.Dance).Begin();
        Play(0.5f);

        // The cup began 30 units away, so a length of 1 to 4 shows that it had been brought to the
        // hand before the dance moved it.
        Assert.InRange(lowered.Length(), 1, 4);
        Assert.NotEqual(lowered, cup.Position);
    }

    private Actor Spawn() => Root.AddChild(ActorNodes.Build("Someone", new(), new Actor()).Node).Get<Actor>()!;
}
