/*
 * Picks out the level rows of each dish and staff member and has them counted from 1 in the order
 * they are found; advertising forms one such list for its whole table.
 */
using Pomvale.DesignData;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>The game finds a level by its position, so the levels of dishes, staff and advertising have no gaps.</summary>
public sealed class LevelTablesRule : IContentRule
{
    public void Check(Inspection content)
    {
        content.CountsFromOne(DB_Customer_Advertise.MetaDefault.Rows, "ID");
        DB_Food.ForEachEntity(dish =>
        {
            var levels = DB_FoodSellPrice.FindEntities(row => row.f_FoodId == dish.f_Id);
            // CountsFromOne finds no gap in an empty list, so a dish without prices needs this
            // test.
            content.Require(levels.Count > 0, dish.Place, "the dish has no sell price");
            content.CountsFromOne(levels, "Level");
        });
        DB_Staff.ForEachEntity(staff =>
        {
            var levels = DB_StaffUpgrade.FindEntities(row => row.f_ID == staff.f_ID);
            // An empty list does not match either, so staff without levels are reported here.
            content.Require(levels is [{ f_WorkingTime: 0 }, ..], staff.Place, "hiring must be a level that needs no experience");
            content.CountsFromOne(levels, "Level");
            content.CountsFromOne(DB_StaffWorking.FindEntities(row => row.f_ID == staff.f_ID), "Level");
        });
    }
}
