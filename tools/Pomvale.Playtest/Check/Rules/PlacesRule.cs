using Pomvale.Engine.Navigation;
using Pomvale.Engine.Tables;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>On the running map, with every area open, each slot can be walked to from the dining room's exit.</summary>
public sealed class PlacesRule : IContentRule
{
    /// <summary>How far short of a slot a walk may end: seats lie within their furniture's blocked ground.</summary>
    private const float Reach = 2.5f;

    /// <summary>Position ids that must be left for the groups, and for the places that are bought later.</summary>
    private const int SparePrimes = 400;

    public void Check(Inspection content)
    {
        var (map, scenes) = (new ContentPlace("the map"), content.App.Scenes);
        var free = IdTargetPoint.FreePrimeCount;
        content.Require(free >= SparePrimes, map, $"its slots leave only {free} position ids, not {SparePrimes}");

        var exit = content.Assets.Places.Map.EndPosition.FirstOrDefault(end => end.IdArea == 0);
        content.Require(exit is not null, map, "area 0 has no exit");
        if (exit is null) return;

        foreach (var line in scenes.FindAll<LineCustomerWaiting>()) CheckSlots(line, line.ListSlot);
        foreach (var place in scenes.FindAll<ActorPlace>())
        {
            CheckSlots(place, place.ListSlot);
            CheckSlots(place, place.SlotForStaff);
            CheckSlots(place, (place as DinnerTable)?.ListSlotGarbage);
        }

        void CheckSlots(Component owner, ListSlot? slots)
        {
            var (where, from) = (new ContentPlace(owner.Node.ToString()), exit.TransformsSlot[0].Position);
            content.Require(slots?.Count != 0, where, "it has no slot");
            foreach (var slot in slots?.GetAllSlot() ?? [])
            {
                var isReached = Navigator.Active.Grid.CanReach(from, slot.Position, TagMask.All, Reach);
                content.Require(isReached, where, $"slot {slot.Index} at {slot.Position} cannot be reached");
            }
        }
    }
}
