namespace Pomvale.Playtest.Autoplay.Milestones;

/// <summary>How far the player is with the lake and its statues.</summary>
public sealed class LakeMilestones : IMilestones
{
    public IEnumerable<Milestone> Milestones =>
    [
        new("first statue", player => player.Assets.Statues.Owned.ListStatueSaveData.Count > 0),
        new("every statue", player => player.Assets.Statues.Catalogue.Statues.All(statue => player.StatueLevel(statue.Id) > 0)),
        new("deepest lake", player => player.Assets.Lake.Progress.CurrentLevel >= player.Assets.Lake.Levels.MaxLevel),
    ];
}
