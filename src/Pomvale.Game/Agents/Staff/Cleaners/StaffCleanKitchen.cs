/*
 * Runs the kitchen cleaner by handing configured times to three helpers, for moving, cleaning and
 * throwing money, and by updating the actor's task manager. Init prepares the actor before it
 * takes its post, then fills in the money value and the times. ReadData can be called again after
 * a level change, since it only replaces the money value.
 */
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Agents.Staff.Tasks;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Staff.Cleaners;

/// <summary>The kitchen cleaner's round, in seconds of game time.</summary>
public sealed class StaffCleanKitchenValueConfig : StaffValueConfig
{
    public int TimeClean { get; init; }
    public int TimeMove { get; init; }
    public int TimeSpawnMoney { get; init; }
}

/// <summary>Wanders about the kitchen, scrubs, and now and then finds money.</summary>
public sealed class StaffCleanKitchen : StaffBehaviour
{
    public required Actor Actor { get; init; }
    public required StaffPost Post { get; init; }
    public required StaffLevelData StaffLevelData { get; init; }
    public required StaffCleanKitchenValueConfig StaffValueConfig { get; init; }
    public required StaffAbilitySpawnMoneyData SpawnMoney { get; init; }
    public required CoolDownLoop TaskMoveFree { get; init; }
    public required PlayAnimTask TaskCleanKitchen { get; init; }
    public required ThrownMoney ThrownMoney { get; init; }

    public override void Init()
    {
        Actor.Init();
        Post.Take(Actor, StaffValueConfig.Speed);
        // Sets the money value for the current level at the start, so it does not depend on a
        // later call.
        ReadData();
        TaskMoveFree.TimeCoolDown = StaffValueConfig.TimeMove;
        TaskCleanKitchen.TimeCoolDown = StaffValueConfig.TimeClean;
        ThrownMoney.TimeCoolDown = StaffValueConfig.TimeSpawnMoney;
    }

    /// <summary>
    /// Nothing happens at this call or the next: her tasks are driven from OnUpdate alone.
    /// </summary>
    public override void BeginWork() { }

    public override void BeginHaft() { }

    /// <summary>
    /// Only the amount per pile follows the level; the interval between piles stays as configured
    /// in Init.
    /// </summary>
    public override void ReadData() => ThrownMoney.MoneyValue = SpawnMoney.GetMoneyByLevel(StaffLevelData.CurrentLevel);

    public override void OnUpdate() => Actor.TaskManager.OnUpdate();
}

public sealed class StaffCleanAnimator : NormalStaffAnimator;
