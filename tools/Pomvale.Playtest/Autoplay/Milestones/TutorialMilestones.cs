/*
 * Counts the tutorial as finished once the player's step is -1.
 */
namespace Pomvale.Playtest.Autoplay.Milestones;

public sealed class TutorialMilestones : IMilestones
{
    public IEnumerable<Milestone> Milestones => [new("Tutorial finished", player => player.TutorialStep == -1)];
}
