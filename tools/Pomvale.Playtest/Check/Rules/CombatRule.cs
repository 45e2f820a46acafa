using Pomvale.Game.Agents.Staff.Guard;
using Pomvale.Game.World.Combat;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>
/// Every blow and every receiver of blows has a declared id, and a character that plays a blow, or deals one to a
/// receiver, names one that is declared; a blow that a character plays is among its own.
/// </summary>
public sealed class CombatRule : IContentRule
{
    public void Check(Inspection content)
    {
        var declared = content.Assets.Visitors.Combat;
        foreach (var (place, skill) in content.All<BaseSkill>())
        {
            content.Require(declared.IdSkills.Contains(skill.Id), place, $"the blow {skill.Id} is not declared");
        }

        foreach (var (place, receiver) in content.All<BaseActorBeAttacked>())
        {
            content.Require(declared.IdBeAttack.Contains(receiver.Id), place, $"the receiver {receiver.Id} is not declared");
        }

        foreach (var (place, attack) in content.All<SkillAttack>())
        {
            content.Require(declared.IdBeAttack.Contains(attack.IdBeAttack), place, $"no receiver is declared as {attack.IdBeAttack}");
        }

        foreach (var (place, task) in content.All<PlaySkillTask>())
        {
            var own = RootOf(task.Node).GetAllInChildren<BaseSkill>().Select(skill => skill.Id);
            content.Require(own.Contains(task.IdSkill), place, $"the character has no blow {task.IdSkill}");
        }
    }

    private static Node RootOf(Node node) => node.Parent is { } parent ? RootOf(parent) : node;
}
