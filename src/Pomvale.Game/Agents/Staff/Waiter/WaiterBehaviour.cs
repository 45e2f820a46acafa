namespace Pomvale.Game.Agents.Staff.Waiter;

public sealed class WaiterValueConfig : StaffValueConfig
{
    /// <summary>Real seconds that it takes to write down an order.</summary>
    public float TimeOrderDelay { get; init; }
}

/// <summary>Takes the orders that the player would otherwise have to tap.</summary>
public sealed class WaiterBehaviour : NormalStaffBehaviour
{
    public required WaiterValueConfig StaffValueConfig { get; init; }
    public required StaffPost Post { get; init; }

    public override void Init()
    {
        base.Init();
        Post.Take(Actor, StaffValueConfig.Speed);
    }
}

/// <summary>The waiter tucks the tray away to run.</summary>
public sealed class WaiterAnimator : NormalStaffAnimator
{
    public required Node[] WorkObjects { get; init; }

    protected override void PlayAnimationMove()
    {
        ShowWorkObjects(false);
        base.PlayAnimationMove();
    }

    protected override void PlayAnimationIdle()
    {
        ShowWorkObjects(true);
        base.PlayAnimationIdle();
    }

    protected override void WorkAnim()
    {
        ShowWorkObjects(true);
        base.WorkAnim();
    }

    private void ShowWorkObjects(bool shown)
    {
        foreach (var prop in WorkObjects) prop.Active = shown;
    }
}
