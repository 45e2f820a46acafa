/*
 * Compares the built facility templates with the guest table, the service catalogue and the texts,
 * then tests on the navigation grid whether their spots can be walked to. The templates stand
 * apart from the map, so CheckSpots first moves each spot to the site that the floor plan gives
 * its group.
 */
using Pomvale.DesignData;
using Pomvale.Engine.Navigation;
using Pomvale.Engine.Tables;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.World.Places;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every facility works where the floor plan puts it, also those that a new game does not have yet.</summary>
public sealed class FacilityTemplatesRule : IContentRule
{
    /// <summary>How far short of its spot a walk may end.</summary>
    private const float Reach = 1.5f;

    public void Check(Inspection content)
    {
        // The largest party in the table is the measure for each dinner table: if up to 4 guests
        // come together, a table with 3 seats fails.
        var largestGroup = DB_Customer.FindEntities(null).Max(guest => guest.f_NumberCustomer);
        foreach (var (place, table) in content.All<DinnerTable>())
        {
            var seats = table.PositionSlots.Count;
            content.Require(seats >= largestGroup, place, $"it seats {seats}, but a group of {largestGroup} may come");
        }

        var offered = content.All<ServiceBase>().Select(service => service.Component.IdService).ToHashSet();
        foreach (var service in content.Assets.Services.All)
        {
            content.Require(offered.Contains(service.Id), content.PlaceOf(service), "no facility offers this service");
        }

        foreach (var (place, tip) in content.All<TipObjectCurrencyBehaviour>()) content.Term(place, tip.TipValueConfig.DesKey);
        foreach (var (place, group) in content.All<FacilityGroupBase>()) CheckSpots(content, place, group.Node);

        var groups = content.Assets.Facilities.Catalogue.Areas.SelectMany(area => area.Groups);
        foreach (var variant in groups.SelectMany(group => group.Facilities))
        {
            variant.GetAbilitiesInformation().ForEach(line => content.Term(content.PlaceOf(variant), line.Text));
        }
    }

    private static void CheckSpots(Inspection content, ContentPlace place, Node group)
    {
        var plan = content.Assets.Valley.Plan;
        // The node's name is the key to the group's site, so renaming the node in a template cuts
        // its link to the plan.
        var site = plan.Facilities[group.Name];
        // A place of another kind yields an empty list, so its spots go untested.
        var spots = group.GetAllInChildren<ActorPlace>().SelectMany(owner => owner switch
        {
            DinnerTable table => [.. table.PositionSlots, .. table.PositionSlotsForStaff, .. table.PositionSlotsForGarbage],
            ServicePlace service => [.. service.PositionSlots, .. service.PositionMoney],
            CashierTable desk => desk.TransformSlots,
            _ => [],
        });

        foreach (var spot in spots)
        {
            // The spot is turned first and shifted second: for a site at (10, 0, 5), turned by 180
            // degrees about the Y axis, a spot at (1, 0, 2) lands at (9, 0, 3).
            var at = site.Position + Vector3.Transform(spot.Position, site.Rotation);
            var isReached = Navigator.Active.Grid.CanReach(plan.Street.Centre, at, TagMask.All, Reach);
            content.Require(isReached, place, $"'{spot.Name}' at {at} cannot be reached");
        }
    }
}
