/*
 * Collects the ids that each behaviour task mentions in its string properties and looks for them
 * among the tasks that exist. Reflection finds the mentions, so a new task type is covered without
 * a change here.
 */
using Pomvale.Game.World.Tasks;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>A task that another one names is in the same template or in that of a group's members.</summary>
public sealed class TaskIdsRule : IContentRule
{
    /// <summary>
    /// All string constants of TaskId but Null. A property that holds one counts as a reference
    /// whatever its name.
    /// </summary>
    private static readonly HashSet<string> SharedIds =
        [.. typeof(TaskId).GetFields().Select(field => field.GetValue(null)).OfType<string>().Except([TaskId.Null])];

    public void Check(Inspection content)
    {
        var member = IdsIn(content.Assets.Guests.Member());
        foreach (var (place, task) in content.All<BehaviourTask>())
        {
            foreach (var id in NamedBy(task))
            {
                // The members' template is searched first; the task's own is walked from its root
                // only when that fails.
                content.Require(member.Contains(id) || IdsIn(RootOf(task.Node)).Contains(id), place, $"no task has the id {id}");
            }
        }
    }

    private static Node RootOf(Node node) => node.Parent is { } parent ? RootOf(parent) : node;

    private static HashSet<string> IdsIn(Node root) => [.. root.GetAllInChildren<BehaviourTask>().Select(task => task.Id)];

    /// <summary>
    /// The name test is case-sensitive, and null values are skipped.
    /// </summary>
    private static IEnumerable<string> NamedBy(BehaviourTask task) =>
        from property in task.GetType().GetProperties()
        where property.PropertyType == typeof(string)
        let text = (string?)property.GetValue(task)
        where text is not null && (property.Name.Contains("Task") || SharedIds.Contains(text))
        select text;
}
