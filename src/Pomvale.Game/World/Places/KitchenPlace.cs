/*
 * Offers the staff nodes as shareable spots, least occupied first, and registers itself as the
 * map's kitchen, replacing one set before.
 */
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Places;

/// <summary>Where staff collect cooked dishes.</summary>
public sealed class KitchenPlace : ActorPlace
{
    public required SOMapObject SoMapObject { get; init; }

    public required IReadOnlyList<Node> PositionForStaff { get; init; }

    protected override void OnCreate()
    {
        ListSlot = new ListSlotFree(PositionForStaff);
        SoMapObject.KitchenPlace = this;
    }
}
