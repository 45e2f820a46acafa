/*
 * Sets the money collector's walking speed from the configured speed and the bonus of the current
 * level. Init passes it on when taking the post, and ReadData writes it straight to the actor's
 * movement.
 */
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Staff.Collector;

public sealed class StaffCollectMoneyValueConfig : StaffValueConfig;

/// <summary>Gathers the piles that lie about, faster with every level.</summary>
public sealed class StaffCollectMoney : NormalStaffBehaviour
{
    public required StaffCollectMoneyValueConfig StaffCollectMoneyValueConfig { get; init; }
    public required StaffLevelData StaffLevelData { get; init; }
    public required StaffAbilityMovementSpeedData StaffAbilityMovement { get; init; }
    public required StaffPost Post { get; init; }

    /// <summary>
    /// Worked out anew from the configured speed at each read, so bonuses do not pile up: 2 with a
    /// 50 percent bonus is 3 however often it is read.
    /// </summary>
    private float Speed => StaffAbilityMovement.Raise(StaffCollectMoneyValueConfig.Speed, StaffLevelData.CurrentLevel);

    public override void Init()
    {
        base.Init();
        Post.Take(Actor, Speed);
    }

    public override void ReadData() => Actor.Movement.MovementInfo.Speed = Speed;
}

public sealed class StaffCollectMoneyAnimator : NormalStaffAnimator;
