/*
 * Picks one offer from the staff catalogue and runs an errand through the staff tab until that
 * member's level has risen.
 */
namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Hires whoever is within reach, and otherwise promotes the cheapest who has served long enough.</summary>
public sealed class HireStaff : IHabit
{
    public Urge Urge => Urge.Spend;

    public bool Act(Autoplayer bot)
    {
        var player = bot.Player;
        if (!bot.IsDue(this, seconds: 30)) return false;

        // Level 0 means not hired yet. A hire may take all the money, a promotion only what
        // Savings can spare. False sorts before true, so a hire at 500 comes ahead of a promotion
        // at 50.
        var offers =
            from member in player.Assets.Staff.Catalogue.StaffDataList
            let record = player.Assets.Staff.Levels.GetStaffLevelData(member.Id)!
            let current = record.CurrentLevel
            where current < member.MaxLevel && (current > 0 || member.IsMeetUnlockRequirement())
            where record.Experience >= member.GetStaffUpgradeExperience(current)
            let price = member.GetStaffUpgradePrice(current)
            where current == 0 ? price <= player.Money : Savings.CanSpare(player, price)
            orderby current > 0, price
            select (member, current);
        // Without offers the default tuple holds a null member, which fails the pattern.
        return offers.FirstOrDefault() is ({ } chosen, var level) && Errand.Run(
            bot,
            () => player.StaffLevel(chosen.Id) > level,
            ["Menu", "StaffTab", chosen.StaffName, level > 0 ? "Upgrade" : "Hire"]);
    }
}
