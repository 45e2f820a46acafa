/*
 * Checks the table of customer kinds that a rule builds up: the first kind handed over for an id
 * stays, and reloading the assets empties the table.
 */
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Agents.Customers;

namespace Pomvale.Game.Tests.Agents.Arrivals;

public sealed class CustomerRuleTests : Engine.Tests.EngineTest
{
    [Fact]
    public void A_kind_is_kept_once_by_its_id_until_the_map_is_loaded_again()
    {
        var rule = new SoCustomerRule();
        var (pair, again) = (Kind(4, "Pair"), Kind(4, "Twins"));
        rule.UpdateCustomerSpawnable(pair);
        rule.UpdateCustomerSpawnable(Kind(9, "Family"));
        // This is another object with id 4, so the Same check below can tell keeping the first
        // from replacing it.
        rule.UpdateCustomerSpawnable(again);
        Assert.Equal([4, 9], rule.Kinds.Keys.Order());
        Assert.Same(pair, rule.Kinds[4]);

        // The rule is not touched here, so it must clear itself in response to the reload.
        App.Assets.Reload();

        Assert.Empty(rule.Kinds);
    }

    private static CustomerGroupInfo Kind(int id, string name) => new()
    {
        Id = id,
        GroupCustomerPrefabs = () => new Node(name),
        CustomerName = name,
        CustomerDescription = name,
        Icon = Sprite.FromSvg(name, () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"/>"""),
    };
}
