using Pomvale.Engine.Animation;
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Agents.Staff.TipMaker;

/// <summary>How the tip maker's tip grows. Times are real seconds.</summary>
public sealed class StaffTipSO : StaffValueConfig
{
    /// <summary>The most time that counts toward one tip.</summary>
    public int TimeMax { get; init; }

    /// <summary>The length of a period.</summary>
    public int DelTimeToReward { get; init; }

    /// <summary>The time between two looks at the clock.</summary>
    public int TimeUpdate { get; init; }

    public CurrencyType TypeTip { get; init; }

    /// <summary>What a period brings at the tip maker's level.</summary>
    public float CurrentAmountCurrency { get; set; }

    protected override void OnReload() => CurrentAmountCurrency = 0;
}

/// <summary>Entertains the dining room; <see cref="StaffTipLogic"/> throws what that earns.</summary>
public sealed class StaffTipDishes : NormalStaffBehaviour
{
    public required StaffLevelData StaffLevelData { get; init; }
    public required StaffTipSO StaffTipSo { get; init; }
    public required StaffAbilityAccumulationCurrency StaffAbilityAccumulationCurrency { get; init; }
    public required StaffPost Post { get; init; }

    public override void Init()
    {
        base.Init();
        Post.Take(Actor, StaffTipSo.Speed);
    }

    public override void ReadData() =>
        StaffTipSo.CurrentAmountCurrency = StaffAbilityAccumulationCurrency.GetCurrencyByLevel(StaffLevelData.CurrentLevel);
}

/// <summary>The tip maker stands in one of two ways.</summary>
public sealed class StaffTipAnimation : NormalStaffAnimator
{
    // Tasks ask for the pose on every tick of a pause, and it must not flicker between the two.
    protected override void PlayAnimationIdle()
    {
        if (!IsIdle) Animator.SetInteger("IdleRandom", Random.Range(0, 2));
        base.PlayAnimationIdle();
    }
}

/// <summary>Marks the character who makes tips.</summary>
public sealed class StaffTip : Component;
