using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.UI.Information;
using Pomvale.Game.World.Actors;

namespace Pomvale.Playtest.Driver;

// Staff, named by their ids in StaffIds.
public sealed partial class Player
{
    public int StaffLevel(int id) => Assets.Staff.Levels.GetStaffLevelData(id)!.CurrentLevel;

    /// <summary>The character of a hired member of staff.</summary>
    public Actor StaffMember(int id) => Find<StaffBehaviourManager>().StaffBehaviours.GetValueOrDefault(id)?.Node.Get<Actor>()
        ?? throw new PlaytestException($"Staff {id} is not on the map.");

    /// <summary>
    /// Raises a member of staff to a level, and waits until they are on the map. It costs nothing, and leaves at least the
    /// likes that the hire asks for and that the levels bring: likes are never spent, so a player with that member has had
    /// those.
    /// </summary>
    public Player Hire(int id, int level = 1)
    {
        var (staff, record) = (Assets.Staff.Catalogue.GetStaffData(id)!, Assets.Staff.Levels.GetStaffLevelData(id)!);
        if (level > 0)
        {
            var brought = staff.StaffUpgradeInfo.AtLevel(Math.Min(level, staff.MaxLevel)).LikeIncrease;
            Having(likes: MathF.Max(Likes, staff.ConditionUnlocks.LikesRequired() + brought));
        }

        while (record.CurrentLevel < level) record.Upgrade();
        Assets.Staff.Upgraded.Raise(id);
        return Step(2);
    }

    /// <summary>All who can be hired from the menu.</summary>
    public Player HireEveryone(int level = 1)
    {
        foreach (var member in Assets.Staff.Templates.StaffRefInfo) Hire(member.Id, level);
        return this;
    }

    /// <summary>Opens a member's window directly, as a quest does.</summary>
    public Player ShowStaff(int id)
    {
        Find<StaffInformationOpener>().OpenStaffInformationUI(id);
        return WaitUntil(() => App.Scenes.Find<StaffInformationUI>() is { IsShowing: true, IsMoving: false });
    }
}
