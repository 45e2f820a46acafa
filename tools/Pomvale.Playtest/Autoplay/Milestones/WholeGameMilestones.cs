/*
 * Combines goals of other milestone classes into a single one, reached when each needed goal holds
 * at the same check.
 */
namespace Pomvale.Playtest.Autoplay.Milestones;

/// <summary>The end of what there is to buy and to do.</summary>
public sealed class WholeGameMilestones : IMilestones
{
    private static readonly string[] Needed =
        ["Buffet opened", "Garden opened", "All staff hired", "Every dish", "Every facility", "Every quest claimed"];

    public IEnumerable<Milestone> Milestones
    {
        get
        {
            IMilestones[] features = [new AreaMilestones(), new StaffMilestones(), new MenuMilestones(), new QuestMilestones()];
            // A name used twice among these classes throws here; a needed name that is missing
            // throws only when the condition gets to it.
            var all = features.SelectMany(feature => feature.Milestones).ToDictionary(milestone => milestone.Name);
            return [new(PaceTable.Everything, player => Needed.All(name => all[name].IsReached(player)))];
        }
    }
}
