using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.Game.Economy.Facilities;

namespace Pomvale.Playtest.Driver;

// Facilities, named by their group's key ("Table2") and their variant.
public sealed partial class Player
{
    public bool Owns(string group, int variant = 1) =>
        Assets.Facilities.Unlocks.IsFacilityUnlock(Assets.Facilities.IdOf(group, variant));

    /// <summary>The placed group; none while nothing stands there.</summary>
    public Node? Facility(string group)
    {
        var id = Assets.Facilities.IdOf(group);
        return Find<FacilityManager>().GetGroupObject(id.AreaId, id.GroupId)?.Node;
    }

    /// <summary>Puts the camera on a placed group, as dragging the map there would.</summary>
    public Player LookAt(string group)
    {
        var node = Facility(group) ?? throw new PlaytestException($"There is no {group} on the map.");
        return LookAt(node.Position);
    }

    /// <summary>
    /// Restarts with the first variants of these groups owned, and their areas open. No gifts come, but the likes are at
    /// least those that the groups and their areas ask for: likes are never spent, so a player who has bought them has had
    /// those.
    /// </summary>
    public Player Own(params string[] groups) => Own(1, groups);

    public Player Own(int variant, params string[] groups) => Own(groups.Select(group => Assets.Facilities.IdOf(group, variant)));

    /// <summary>Restarts with every group up to this variant owned, in the areas up to this one, as <see cref="Own(string[])"/>.</summary>
    public Player Furnish(int variant = 1, int upToArea = int.MaxValue) => Own(
        from area in Assets.Facilities.Catalogue.Areas
        where area.Id <= upToArea
        from entry in area.Groups
        from facility in entry.Facilities
        where facility.Id <= variant
        select new FacilityIdData(area.Id, entry.Id, facility.Id));

    /// <summary>
    /// Gets a variant as after paying for it, with its show and its gifts, in the running game, and with at least the likes
    /// that it asks for.
    /// </summary>
    public Player Unlock(string group, int variant = 1)
    {
        var (area, groupId, _) = Assets.Facilities.IdOf(group);
        var isOver = false;
        void End() => isOver = true;

        Assets.Facilities.ShowEnded.AddListener(End);
        StartUnlock(new(area, groupId, variant));
        WaitUntil(() => isOver);
        Assets.Facilities.ShowEnded.RemoveListener(End);
        return this;
    }

    /// <summary>
    /// Raises the purchase of a variant, as a tap on its price does once it is paid, with at least the likes that it asks
    /// for. Its show and gifts follow in the running game.
    /// </summary>
    public Player StartUnlock(FacilityIdData id)
    {
        var asked = Assets.Facilities.Catalogue.GetFacilityData(id)?.GetLikeUnlockRequirement() ?? 0;
        Having(likes: MathF.Max(Likes, asked));
        Assets.Facilities.Unlock.Raise(new(id.AreaId, id.GroupId, id.FacilityId));
        return this;
    }

    private Player Own(IEnumerable<FacilityIdData> facilities)
    {
        var owned = facilities.ToList();
        var asked =
            from id in owned
            let facility = Assets.Facilities.Catalogue.GetFacilityData(id)
            let area = Assets.Areas.Catalogue.AreaInfos.Find(area => area.Id == id.AreaId)
            from likes in new[] { facility?.GetLikeUnlockRequirement() ?? 0, area?.GetLikeUnlockRequirement() ?? 0 }
            select likes;
        Having(likes: MathF.Max(Likes, asked.DefaultIfEmpty().Max()));

        foreach (var (area, group, variant) in owned)
        {
            Assets.Areas.Unlocks.SetUnlock(area);
            Assets.Facilities.Unlocks.UnlockFacility(area, group, variant);
        }

        if (Owns(FarmScript.Bed)) Assets.Farm.TutorialStatus.SkipTut();
        KnowMarketer();
        return Restart().WaitForCamera();
    }
}
