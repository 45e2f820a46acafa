/*
 * Keeps a group counted in an area for the length of its stay. CheckConditionRun asks for an
 * unlocked area with room, Begin counts the group in, and End, Cancel and OnDisable all pass
 * through Leave, which counts it out. The subclasses supply the limit and the pair of calls on
 * SOMapObject that change the count.
 */
using Pomvale.Game.World.Areas;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.AreaVisits;

/// <summary>A group's stay in an area: it waits for room, and is counted there while its children run.</summary>
public abstract class GroupUseAreaTask : SequenceTask
{
    /// <summary>
    /// Set from Begin to Leave. Meanwhile room is not asked for again, since the group is in the
    /// count itself: a group of 3 among 8 guests would add up to 11 and fail a limit of 10.
    /// </summary>
    private bool isRunning;

    public required GroupActor GroupCustomer { get; init; }

    public required LifeCycleInfo LifeCycleInfo { get; init; }

    public required AreaUnlockData AreaUnlockData { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    protected abstract bool HasRoom { get; }

    public override bool CheckConditionRun() =>
        isRunning || (AreaUnlockData.IsUnlock && HasRoom) ? base.CheckConditionRun() : IsRunnable = false;

    public override void Begin()
    {
        isRunning = true;
        GroupCustomer.AreaUsing = AreaUnlockData.Id;
        CountIn();
        // An area that is locked by now completes the task at once and records no use. The group
        // has already been counted in, and Leave takes that back.
        IsComplete = !AreaUnlockData.IsUnlock;
        if (!IsComplete) LifeCycleInfo.AddAreaUse(AreaUnlockData.Id);
    }

    public override void End() => Leave();

    public override void Cancel()
    {
        Leave();
        base.Cancel();
    }

    protected override void OnDisable() => Leave();

    protected abstract void CountIn();

    protected abstract void CountOut();

    /// <summary>
    /// Can run twice for one stay, as when the node is disabled after End, or without a Begin, so
    /// CountOut has to bear a group that is not counted.
    /// </summary>
    private void Leave()
    {
        CountOut();
        isRunning = false;
    }
}

/// <summary>A group's stay in the garden.</summary>
public sealed class GroupUseGardenArea : GroupUseAreaTask
{
    public required GardenValueConfig GardenValueConfig { get; init; }

    /// <summary>
    /// The whole group has to fit: with 8 counted and a limit of 10, a pair enters and a group of
    /// three waits.
    /// </summary>
    protected override bool HasRoom =>
        SoMapObject.CustomerNumber.NumCustomerGarden + GroupCustomer.Actors.Count <= GardenValueConfig.MaxCustomer;

    protected override void CountIn() => SoMapObject.TryAddCustomerGarden(GroupCustomer);

    protected override void CountOut() => SoMapObject.TryRemoveCustomerGarden(GroupCustomer);
}

/// <summary>A group's stay in the buffet. The buffet's own groups were counted in when they were spawned.</summary>
public sealed class GroupUseBuffetArea : GroupUseAreaTask
{
    public required BuffetValueConfig BuffetValueConfig { get; init; }

    protected override bool HasRoom => SoMapObject.ActorBuffet.Contains(GroupCustomer)
        || SoMapObject.CustomerNumber.NumCustomerBuffet + GroupCustomer.Actors.Count <= BuffetValueConfig.MaxCustomer;

    protected override void CountIn() => SoMapObject.TryAddCustomerBuffet(GroupCustomer);

    protected override void CountOut() => SoMapObject.TryRemoveCustomerBuffet(GroupCustomer);
}
