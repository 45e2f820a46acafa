namespace Pomvale.Playtest.Autoplay.Milestones;

/// <summary>The end of the first lesson at a flower bed.</summary>
public sealed class FarmMilestones : IMilestones
{
    public IEnumerable<Milestone> Milestones =>
        [new("First harvest", player => player.Assets.Farm.TutorialStatus.GetNextTutorialStepId() == -1)];
}
