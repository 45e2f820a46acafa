using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Places;

/// <summary>An exit by which the guests of one area leave the map.</summary>
public sealed class EndPosition : ActorPlace
{
    public int Id { get; init; }

    /// <summary>0 is the dining room, whose first exit also serves the areas that have none.</summary>
    public required int IdArea { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    public required IReadOnlyList<Node> TransformsSlot { get; init; }

    protected override void Start()
    {
        ActorPlaceInfo = new(Id);
        ListSlot = new ListSlotFree(TransformsSlot);
        SoMapObject.AddEndPoint(this);
    }
}
