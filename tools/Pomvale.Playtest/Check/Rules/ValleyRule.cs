/*
 * Builds the walkable ground from the floor plan and tests a walk from the head of the queue to
 * each slot that actors are sent to. The slots come from two sources: spots written in the plan,
 * and nodes inside the facilities' templates, moved to where each facility stands. The same list
 * then tells whether there are primes enough for path ids. Apart from the slots, the plan's exits
 * and free places are checked for completeness, and the speed tables against the length of a step.
 */
using Pomvale.Content.World.Valley;
using Pomvale.DesignData;
using Pomvale.Engine.Tables;
using Pomvale.Game.Agents.Buffet;
using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Walking;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Everyone can walk to wherever they may be sent, and there are ids enough for their paths.</summary>
public sealed class ValleyRule : IContentRule
{
    /// <summary>How far short of a slot a walk may end without anyone noticing.</summary>
    private const float Slack = 1;

    /// <summary>Primes that the places must leave for groups, staff and litter.</summary>
    private const int SparePrimes = 300;

    public void Check(Inspection content)
    {
        var plan = content.Assets.Valley.Plan;
        var ground = Ground.Build(plan);
        // The list is made once because it is used twice, for the walks and for the count of
        // primes; a lazy query would load the templates again.
        var slots = PlanSlots(content, plan).Concat(FacilitySlots(content, plan)).ToList();
        foreach (var (place, name, at) in slots)
        {
            // All walks start at the first place of the queue, so if that one is walled in, slots
            // elsewhere are reported too.
            var isReached = ground.CanReach(plan.Queue[0].Position, at, within: Slack);
            content.Require(isReached, place,
                FormattableString.Invariant($"nobody can walk to {name} at {at.X:0.#}, {at.Z:0.#}"));
        }

        var here = content.PlaceOf(plan);
        content.Require(plan.Exits.ContainsKey(0), here, "the dining room needs an exit of area 0");
        content.Require(plan.FreePlaces.Any(place => place.Id == FreePlaceIds.PostCardBoard), here, "the marketer has no place");
        // This passes when there are no places or exits at all; the two checks above demand those
        // that must exist.
        content.Require(plan.FreePlaces.Select(place => place.Spots).Concat(plan.Exits.Values).All(spots => spots.Length > 0),
            here, "a free place or an exit has no spot");
        content.Require(plan.FreePlaces.CountBy(place => place.Id).All(id => id.Value == 1), here, "two free places have one id");

        // A table's seats and litter spots draw primes too, so each slot is counted twice.
        content.Require(2 * slots.Count + SparePrimes <= IdTargetPoint.PrimeCount, here,
            "the slots leave too few ids for groups");

        CheckSpeeds(content, DB_Customer_Value.MetaDefault, DB_StaffValue.MetaDefault, DB_SpecialCustomerValue.MetaDefault);
    }

    /// <summary>
    /// Queue, exits and spots are reported at the plan or its list of spots, while each free place
    /// has a place and name of its own.
    /// </summary>
    private static IEnumerable<(ContentPlace, string, Vector3)> PlanSlots(Inspection content, FloorPlan plan)
    {
        var spots = plan.Spots;
        var here = content.PlaceOf(plan);
        return plan.Queue.Select(spot => (here, "the queue", spot.Position))
            .Concat(plan.Exits.Values.SelectMany(exit => exit).Select(spot => (here, "an exit", spot.Position)))
            .Concat(plan.FreePlaces.SelectMany(place => place.Spots, (place, spot) =>
                (content.PlaceOf(place), place.Name, spot.Position)))
            .Concat(new[] { spots.GuestSpawns, spots.BuffetSpawns, spots.GardenSpawns, spots.VisitorSpawns, spots.ViceCooks,
                spots.PickUp }
                .SelectMany(list => list, (_, spot) => (content.PlaceOf(spots), "a spot", spot.Position)));
    }

    /// <summary>
    /// A slot's position is relative to its facility, so it is turned by the site's rotation first
    /// and then shifted. A slot at (1, 0, 0) of a site at (10, 0, 5) that is turned half round
    /// about the vertical lands at (9, 0, 5).
    /// </summary>
    private static IEnumerable<(ContentPlace, string, Vector3)> FacilitySlots(Inspection content, FloorPlan plan) =>
        from area in content.Assets.Facilities.Catalogue.Areas
        from entry in area.Groups
        let site = plan.Facilities[entry.Key]
        from place in content.App.Assets.Load<Template>($"Facilities/{entry.Key}")().GetAllInChildren<ActorPlace>()
        from slot in WalkedTo(place)
        select (content.PlaceOf(site), $"{entry.Key}'s {slot.Name}",
            site.Position + Vector3.Transform(slot.Position, site.Rotation));

    /// <summary>
    /// A kind of place without an arm here has no slots, so it is neither tested for walks nor
    /// counted for primes. Add an arm with each new kind that actors walk to.
    /// </summary>
    private static IEnumerable<Node> WalkedTo(ActorPlace place) => place switch
    {
        DinnerTable table => [.. table.PositionSlots, .. table.PositionSlotsForStaff, .. table.PositionSlotsForGarbage],
        CashierTable cashier => cashier.TransformSlots,
        KitchenPlace kitchen => kitchen.PositionForStaff,
        ServicePlace service => service.PositionSlots,
        BuffetTable buffet => buffet.PosActors,
        _ => [],
    };

    /// <summary>A step as long as the distance at which a waypoint counts as reached would make a walker stutter.</summary>
    private static void CheckSpeeds(Inspection content, params RowTable[] tables)
    {
        // Speed times the fixed step gives the length of one step. For example, a distance of 0.2
        // and a step of 0.02 s would give a limit of 10, and a speed of exactly 10 fails.
        var limit = new MovementByPath().NextWaypointDistance / GameTime.FixedDelta;
        foreach (var table in tables)
        {
            foreach (var row in table.Rows)
            {
                // Rows are picked by name, case-sensitively, and the others are skipped before
                // their value is read as a number.
                var name = (string)table["Name"].ValueAt(row.Index);
                if (!name.Contains("Speed", StringComparison.Ordinal)) continue;

                var isSlowEnough = content.Import.Tuning(table).Float(name) < limit;
                content.Require(isSlowEnough, row.Place.At("Value"), $"speeds must be below {limit:0}");
            }
        }
    }
}
