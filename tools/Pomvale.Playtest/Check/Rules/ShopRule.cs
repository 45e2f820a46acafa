/*
 * Inspects the shop's two timers, then the trades for money and for dishes, then the names of the
 * packs in the catalogue. Each finding goes to the Inspection along with the yaml file it
 * concerns.
 */
using Pomvale.Content.UI.Shop;
using Pomvale.Engine.Tables;
using Pomvale.Game.Economy.Trades;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>The shop's trades must be told apart, and its timers must fit their formats.</summary>
public sealed class ShopRule : IContentRule
{
    public void Check(Inspection content)
    {
        var (trades, packs) = (content.Assets.Trades, content.Assets.Packs);
        ContentPlace tradeFile = new("trades.yaml"), packFile = new("packs.yaml");

        // Zero is allowed here but 3600 is not, while the starter offer below may last exactly
        // 86,400 seconds but not zero.
        content.Require(trades.FreeGems.TimeDelay is >= 0 and < 3600, tradeFile, "the free gems' delay is under an hour");
        content.Require(packs.Starter.TimeShow is > 0 and <= 86_400, packFile, "the starter offer lasts a day at most");
        foreach (var offers in (ShopPackCurrencyDataSystem[])[trades.Money, trades.Dishes])
        {
            var list = offers.ShopPackMoneyDataList;
            // Ids are compared within one list, so a money trade and a dish trade may share one.
            content.Require(list.DistinctBy(trade => trade.Id).Count() == list.Count, tradeFile, "two trades have the same id");
        }

        foreach (var pack in packs.Catalogue.IapDataList) content.Term(packFile, pack.NameTerm);
    }
}
