namespace Pomvale.Game.World.Positions;

/// <summary>Offers its slots in random order, each once a round, whoever stands on them.</summary>
public sealed class ListSlotRandom(IEnumerable<Node> points) : ListSlot(points)
{
    private readonly List<IPosition> bag = [];

    public override IPosition GetSlot()
    {
        if (bag.Count == 0) bag.AddRange(PositionInfos);

        var slot = Application.Current.Random.Pick(bag);
        bag.Remove(slot);
        return slot;
    }

    public override bool IsHaveSlot() => true;

    public override bool IsEmpty() => false;

    public override int CountEmptySlot() => Count;
}
