/*
 * Drives one animator on a three-bone puppet and checks which clip plays and when poses are
 * computed. The constructor builds the puppet afresh for each test. Clip makes half-second clips
 * that count their pose writes in posesWritten, and ended collects the names reported by
 * ClipEnded.
 */
using Pomvale.Engine.Animation;
using Pomvale.Engine.Models;

namespace Pomvale.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private const int Arm = 1;
    private const int Hand = 2;

    private readonly List<string> ended = [];
    private readonly Animator animator;
    private int posesWritten;

    public AnimatorTests()
    {
        var rig = new Rig(new(-1, 0), new(0, (0, 2, 0)), new(Arm, (0, 2, 1)));
        var node = new Node("Puppet");
        node.Add(new ModelRenderer { Model = new ModelBuilder().Box(1, 0xFFFFFF).Build(rig) });
        animator = node.Add(new Animator
        {
            Controller = new(
                new("Idle", Clip("Idle"), Clip("Yawn")) { Variant = "Mood" },
                new(Clip("Point", yaw: 90)) { When = a => a.GetBool("Point"), Fade = 0.2f },
                new(Clip("Walk")) { When = a => a.GetBool("Move") },
                new(Clip("Wind up") with { Loops = false }) { Trigger = "Throw", Next = "Let go" },
                new(Clip("Let go") with { Loops = false })),
        });
        animator.ClipEnded += clip => ended.Add(clip.Name);
        Root.AddChild(node);
    }

    [Fact]
    public void The_first_condition_that_holds_wins_and_switching_off_forgets_everything()
    {
        // Mood chooses between the two idle clips, and 1.7 lands on the second, Yawn. Idle returns
        // at the end, so switching off clears the float as well as both flags.
        animator.SetFloat("Mood", 1.7f);
        Step();
        Assert.Equal("Yawn", animator.Clip?.Name);

        animator.SetBool("Move", true);
        animator.SetBool(Animator.Key("Point"), true);
        Step();
        Assert.Equal("Point", animator.Clip?.Name);

        animator.Node.Active = false;
        animator.Node.Active = true;
        Step();
        Assert.Equal("Idle", animator.Clip?.Name);
    }

    [Fact]
    public void A_trigger_plays_its_states_through_and_then_gives_way()
    {
        animator.SetBool("Move", true);
        animator.SetTrigger("Throw");
        // Four half-second rounds fit into 2.2 seconds. Move holds throughout, yet Walk waits
        // until Let go has ended, and a looping clip reports each round.
        Play(2.2f);

        Assert.Equal(["Wind up", "Let go", "Walk", "Walk"], ended);
    }

    [Fact]
    public void Nothing_is_posed_until_a_prop_must_follow_its_bone_through_the_fade()
    {
        var socket = animator.Socket(Hand);
        posesWritten = 0;
        Play(1);
        Assert.Equal(0, posesWritten);

        var prop = socket.AddChild("Cup");
        animator.SetBool("Point", true);
        // Halfway through the 0.2-second fade the arm has 45 of its 90 degrees.
        Step(7);
        Assert.Equal(45, prop.Yaw, tolerance: 1);

        Play(0.2f);
        // The hand rests one unit along z from the arm joint at (0, 2, 0), and a yaw of 90 swings
        // it to (1, 2, 0).
        Assert.True(Vector3.Distance(new(1, 2, 0), prop.Position) < 1e-4f);
    }

    private AnimationClip Clip(string name, float yaw = 0) => new(name, 0.5f, (pose, _) =>
    {
        posesWritten++;
        pose[Arm].Turn.Y = yaw;
    });
}
