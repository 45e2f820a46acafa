/*
 * Sets up the caller, whose two ways of bringing guests are fed separately. Init takes the post,
 * gives TaskSpawnCustomer its number of groups and raises the hover event with true. ReadData
 * turns the caller's level and the current advertising level into the delay of the held call
 * button.
 */
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Agents.Staff.Abilities;

namespace Pomvale.Game.Agents.Staff.Caller;

public sealed class Staff_PickupCustomerValueConfig : StaffValueConfig
{
    /// <summary>The groups that are called between two rests.</summary>
    public int NumCustomerSpawn { get; init; }
}

/// <summary>Calls guests in from the street, and lets the player hold the call button instead of tapping it.</summary>
public sealed class Staff_PickupCustomer : NormalStaffBehaviour
{
    public required TaskSpawnCustomer TaskSpawnCustomer { get; init; }
    public required Staff_PickupCustomerValueConfig StaffValueConfig { get; init; }
    public required StaffLevelData StaffLevelData { get; init; }
    public required StaffAbilityCallCustomerAdvertiseData StaffAbilityCallCustomerAdvertise { get; init; }
    public required UICallDataRuntime UiCallDataRuntime { get; init; }
    public required GameEvent<bool> EvEnableHover { get; init; }
    public required StaffPost Post { get; init; }

    public override void Init()
    {
        base.Init();
        Post.Take(Actor, StaffValueConfig.Speed);
        // The task compares its count with this number; left at 0, it would complete without
        // calling a group.
        TaskSpawnCustomer.NumCustomerSpawn = StaffValueConfig.NumCustomerSpawn;
        EvEnableHover.Raise(true);
    }

    public override void ReadData()
    {
        var invitation = StaffAbilityCallCustomerAdvertise.GetCurrentInviteInfo();
        // With no times for this advertising level, TimeDelay keeps its earlier value.
        if (invitation.InviteTime.Count == 0) return;

        var seconds = invitation.GetCurInviteTime(StaffLevelData.CurrentLevel);
        // The table holds seconds per group, but the delay is per click: 3 seconds at 10 clicks a
        // group gives 0.3.
        UiCallDataRuntime.TimeDelay = seconds / UiCallDataRuntime.CountClickToCall;
    }
}

public sealed class Staff_PickupCustomerAnimator : NormalStaffAnimator;
