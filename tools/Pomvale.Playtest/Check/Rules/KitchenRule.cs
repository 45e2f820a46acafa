/*
 * Looks up a model for each dish, then compares the room on kitchen tables and on the vice cooks'
 * trays with what may be needed at once. A kitchen table must hold a dish for each seat of all
 * dinner tables together, a tray those of the largest party.
 */
using Pomvale.Content.Economy.Foods.Models;
using Pomvale.DesignData;
using Pomvale.Game.Economy.Kitchen;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Stacking;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every dish has a model, and room on the serving table and on a tray: one that finds none is never served.</summary>
public sealed class KitchenRule : IContentRule
{
    public void Check(Inspection content)
    {
        DB_Food.ForEachEntity(row =>
            content.Require(DishModels.Has(row.f_name), row.Place, $"no dish model is named {row.f_name}"));

        var seats = content.All<DinnerTable>().Sum(table => table.Component.PositionSlots.Count);
        foreach (var (place, table) in content.All<KitchenTable>())
        {
            var room = Room(table.Node);
            content.Require(room >= seats, place, $"its stacks hold {room} dishes, but there are {seats} seats");
        }

        var largestOrder = DB_Customer.FindEntities(_ => true).Max(row => row.f_NumberCustomer);
        var cooks = content.Assets.Places.Map.ViceCooks;
        // Without this test an empty list would pass in silence, as the loop has nothing to look
        // at.
        content.Require(cooks.Count > 0, new("the map"), "there is no vice cook");
        foreach (var cook in cooks)
        {
            var room = Room(cook.Node);
            content.Require(room >= largestOrder, new($"{cook.Node}"), $"its tray holds {room} dishes, not {largestOrder}");
        }
    }

    /// <summary>
    /// Two rows of three columns, stacked four high, give 24. Without a stacking system or its grid
    /// the room is 0.
    /// </summary>
    private static int Room(Node holder) => holder.GetInChildren<StackingSystem>()?.StackingPositionData is { } grid
        ? grid.RowNumber * grid.ColumnNumber * grid.MaxStackNumber
        : 0;
}
