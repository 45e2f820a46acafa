/*
 * Counts down in FixedUpdate and makes one attempt to bring a group each time the count runs out.
 * The base class owns the timer and the spawn points and has the rule build its list of kinds in
 * Start. A subclass decides in CheckConditionSpawn whether an attempt may go ahead, and in Spawn
 * how large the group may be.
 */
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Agents.AreaVisits;

/// <summary>Brings groups to an area at a steady pace. It never asks whether that is open, so it belongs inside it.</summary>
public abstract class SpawnCustomerInArea : Component
{
    private ListSlot listSlot = null!;
    private float timeCount;

    public required SOMapObject SoMapObject { get; init; }

    public required RuleSpawnCustomerArea RuleSpawn { get; init; }

    public required IReadOnlyList<Node> PosSpawn { get; init; }

    protected abstract AreaValueConfig Config { get; }

    public abstract bool CheckConditionSpawn();

    protected abstract void Spawn(IPosition point);

    protected override void Start()
    {
        listSlot = new ListSlotRandom(PosSpawn);
        RuleSpawn.InitCustomerUnlock();
    }

    protected override void FixedUpdate()
    {
        // The count starts at 0, so the first attempt comes at the first step.
        if (timeCount <= 0)
        {
            // Set before the check, so an attempt that is refused also waits the full
            // TimeSpawnCustomer instead of asking again at every step.
            timeCount = Config.TimeSpawnCustomer;
            if (CheckConditionSpawn()) Spawn(listSlot.PopSlot()!);
        }

        timeCount -= Time.Delta;
    }
}

/// <summary>Brings the garden's own visitors.</summary>
public sealed class SpawnCustomerInGarden : SpawnCustomerInArea
{
    public required GardenValueConfig GardenValueConfig { get; init; }

    protected override AreaValueConfig Config => GardenValueConfig;

    private int Room => Config.MaxCustomer - SoMapObject.CustomerNumber.NumCustomerGarden;

    public override bool CheckConditionSpawn() => Room > 0;

    /// <summary>
    /// Nothing is counted here: GroupUseGardenArea adds a group to the garden's number when its
    /// stay begins.
    /// </summary>
    protected override void Spawn(IPosition point) => RuleSpawn.SpawnCustomer(point, Room);
}

/// <summary>Brings the buffet's own guests, once dishes are circling.</summary>
public sealed class SpawnCustomerBuffet : SpawnCustomerInArea
{
    public required BuffetValueConfig BuffetValueConfig { get; init; }

    public required SOBuffetMapObject SoBuffet { get; init; }

    protected override AreaValueConfig Config => BuffetValueConfig;

    public override bool CheckConditionSpawn() =>
        SoBuffet.BuffetTable?.IsReady() == true && SoMapObject.CustomerNumber.NumCustomerBuffet < Config.MaxCustomer;

    protected override void Spawn(IPosition point)
    {
        // CheckConditionSpawn has just found the table, so it is not null here. The table's empty
        // slots bound the size of the group.
        var room = SoBuffet.BuffetTable!.NumEmptySlot();
        // Counted in at once, so the next attempt sees these guests and GroupUseBuffetArea admits
        // the group without asking for room.
        if (RuleSpawn.SpawnCustomer(point, room) is { } group) SoMapObject.TryAddCustomerBuffet(group);
    }
}
