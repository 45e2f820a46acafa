using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Places;

/// <summary>How a free place hands out its spots: the least occupied, or each in random turn.</summary>
public enum FreeSlotType { None, RandomSlot }

/// <summary>Spots where characters idle or between which they wander, found by id.</summary>
public sealed class FreePlace : ActorPlace
{
    public required int Id { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    public required IReadOnlyList<Node> TransformSlots { get; init; }

    public FreeSlotType Type { get; init; }

    protected override void Start()
    {
        ActorPlaceInfo = new(Id);
        ListSlot = Type == FreeSlotType.RandomSlot ? new ListSlotRandom(TransformSlots) : new ListSlotFree(TransformSlots);
        SoMapObject.FreePlaces.Add(this);
    }
}
