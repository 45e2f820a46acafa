/*
 * Checks two of the thug's tasks on bare nodes, with no restaurant around them: one that stops him
 * until it is called off, and one that announces an attack and runs its child tasks. The tests
 * drive the tasks themselves, calling Step and then Run or OnUpdate.
 */
using Pomvale.Content.World.Characters;
using Pomvale.Game.Agents.Visitors.Thug;
using Pomvale.Game.Tests.World;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Tests.Agents.Visitors;

public sealed class ThugTasksTests : WorldTest
{
    [Fact]
    public void The_skill_holds_him_still_until_it_is_called_off_and_then_gives_his_speed_back()
    {
        var thug = Walker(Slot(0, 0));
        var skill = thug.Node.AddChild("Skill").Add(new Thug_SkillTask());
        skill.Init(thug);

        // Begun twice, he must not take standing still for his own speed.
        skill.Begin();
        skill.Begin();
        Step();
        skill.Run();
        // Running does not finish the task, which stays open until SkillComplete is called.
        Assert.Equal((false, 0), (skill.IsComplete, thug.Movement.MovementInfo.Speed));

        skill.SkillComplete();
        Assert.Equal(10, thug.Movement.MovementInfo.Speed);
    }

    [Fact]
    public void An_attack_is_announced_once_and_its_parts_run_side_by_side()
    {
        var attack = new ThugAttackingTask { EvThugStartInStore = new(), ChildTasks = [TaskTrees.Rest(1), TaskTrees.Rest(1)] };
        var announcements = 0;
        attack.EvThugStartInStore.AddListener(() => announcements++);
        var node = Root.AddChild("Thug");
        var tasks = node.AddTaskTree(TaskTrees.Sequence(attack));
        node.Add(new Actor()).Init();

        // Long enough for one rest but not for two in a row, so completion shows that they
        // overlapped.
        for (var step = 0; step < 70; step++)
        {
            Step();
            tasks.OnUpdate();
        }

        Assert.Equal((1, true), (announcements, attack.IsComplete));
    }
}
