/*
 * Holds each row of the guest, guest type and advertising tables to its own set of demands. Party
 * sizes are measured against the dinner tables that were built and the looks in the cast. Faults
 * point at a column where one is to blame, so a single row can bring several.
 */
using Pomvale.DesignData;
using Pomvale.Game.World.Places;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every guest can be drawn and can order, and the special visitors stay out of the draw.</summary>
public sealed class GuestTablesRule : IContentRule
{
    private const int SpecialClass = 2;

    public void Check(Inspection content)
    {
        // The smallest table sets the limit: with tables of 2 and 4 seats, a party of 3 is
        // reported.
        var seats = content.All<DinnerTable>().Min(table => table.Component.PositionSlots.Count);
        DB_Customer.ForEachEntity(guest =>
        {
            var isSpecial = guest.f_IdClass == SpecialClass;
            var fits = guest.f_NumberCustomer >= 1 && guest.f_NumberCustomer <= seats;
            // Class 2 with type 0 passes; class 2 with type 3 fails, and so does another class
            // with type 0.
            content.Require(isSpecial == (guest.f_IDType == 0), guest.Place.At("IDType"), "all but special visitors have a type");
            content.Require(isSpecial || guest.f_OrderFoodList.Count > 0, guest.Place.At("OrderFoodList"), "no dish is listed");
            content.Require(fits, guest.Place.At("NumberCustomer"), $"a table seats 1 to {seats}");

            var looks = content.Assets.Cast.Looks[guest.f_Name].Length;
            content.Require(looks == guest.f_NumberCustomer, guest.Place.At("NumberCustomer"), $"the cast has {looks} looks");
        });

        // The pattern looks at the type's first row alone and does not match an empty list, so a
        // type without guests is reported too.
        DB_Customer_Type.ForEachEntity(type => content.Require(
            DB_Customer.FindEntities(guest => guest.f_IDType == type.f_IDType) is [{ f_NumberCustomer: 1 }, ..],
            type.Place,
            "its first guest must come alone"));

        DB_Customer_Advertise.ForEachEntity(level =>
        {
            var (types, weights) = (level.f_IDTypeCustomer, level.f_PercentSpawnCustomer);
            var place = level.Place.At("PercentSpawnCustomer");
            // Zip below stops at the shorter list, so unequal lengths would go unnoticed without
            // this test.
            content.Require(types.Count == weights.Count, place, "each type needs one weight");

            // A boost draws with the top level's weights, also for a player who has met no other type yet.
            content.Require(types.Zip(weights).Any(pair => pair is (1, > 0)), place, "type 1 needs a weight");
            content.Require(level.f_ClickToCall > 0, level.Place.At("ClickToCall"), "calling takes at least one tap");
            content.Require(level.f_PerSpawnByNumberMember.Count > 0, level.Place.At("PerSpawnByNumberMember"), "it is empty");
        });
    }
}
