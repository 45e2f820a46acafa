/*
 * Covers three small parts used with characters: a timed trial task in a task tree, a behaviour
 * that has no tree and a skin made of two renderers. The tests call each part directly and look at
 * its state afterwards.
 */
using Pomvale.Content.World.Characters;
using Pomvale.Engine.Models;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Tests.World.Actors;

public sealed class ActorScaffoldingTests : WorldTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_trial_task_runs_only_when_switched_on_and_then_takes_two_seconds(bool active)
    {
        var task = new TestActorTask { IsActive = active };
        var node = Root.AddChild("Character");
        var manager = node.AddTaskTree(TaskTrees.Sequence(task));
        node.Add(new Actor()).Init();

        // This update starts the task. The later ones come after 1.9 and 2.1 seconds in all, on
        // either side of the two seconds it should take.
        manager.OnUpdate();
        Play(1.9f);
        manager.OnUpdate();
        Assert.False(task.IsComplete);

        Play(0.2f);
        manager.OnUpdate();
        // Switched off, the task is neither runnable nor complete, though the same 2.1 seconds
        // have passed.
        Assert.Equal((active, active), (task.IsRunnable, task.IsComplete));
    }

    [Fact]
    public void A_behaviour_without_a_tree_is_over_before_it_begins()
    {
        IAIBehaviour behaviour = new NullBehaviour();
        behaviour.Init(Walker(Slot(0, 0)));

        Assert.True(behaviour.IsComplete());
    }

    [Fact]
    public void A_guest_skin_sets_the_body_and_the_hair_apart()
    {
        var node = Root.AddChild("Guest");
        var (body, hair) = (node.AddChild("Body").Add(new ModelRenderer()), node.AddChild("Hair").Add(new ModelRenderer()));
        var skin = node.Add(new CustomerSetSkin { MeshRendererBody = body, MeshRendererHair = hair });

        // Broom and mop serve only as two models that differ, so that a swap of body and hair
        // would show.
        skin.UpdateSkin(Props.Model(Prop.Broom), Props.Model(Prop.Mop));

        Assert.Equal((Props.Model(Prop.Broom), Props.Model(Prop.Mop)), (body.Model, hair.Model));
    }
}
