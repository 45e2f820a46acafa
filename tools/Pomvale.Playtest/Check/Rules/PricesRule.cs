/*
 * Holds the price columns of five tables to one range: the public Check names each table with its
 * column, and the private one walks the rows.
 */
using Pomvale.DesignData;
using Pomvale.Engine.Tables;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Balances are 32-bit floats, which stop counting single coins not far above the highest price.</summary>
public sealed class PricesRule : IContentRule
{
    /// <summary>
    /// A 32-bit float holds each whole number up to 16,777,216, so a balance can reach about three
    /// times this price before single coins are lost.
    /// </summary>
    private const int Highest = 5_000_000;

    public void Check(Inspection content)
    {
        Check(content, DB_Facility.MetaDefault, DB_Facility._f_UnlockPrice);
        Check(content, DB_Food.MetaDefault, DB_Food._f_UnlockPrice);
        Check(content, DB_GameAreaUnlock.MetaDefault, DB_GameAreaUnlock._f_PriceUnlock);
        Check(content, DB_StaffUpgrade.MetaDefault, DB_StaffUpgrade._f_UpgradePrice);
        Check(content, DB_StatueAbilityValue.MetaDefault, DB_StatueAbilityValue._f_Price);
    }

    private static void Check(Inspection content, RowTable table, Column<int> prices)
    {
        foreach (var row in table.Rows)
        {
            var fits = prices[row.Index] is >= 0 and <= Highest;
            content.Require(fits, row.Place.At(prices.Name), $"prices run from 0 to {Highest}");
        }
    }
}
