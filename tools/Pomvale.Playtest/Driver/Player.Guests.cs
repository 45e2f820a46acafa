using Pomvale.Content.Agents.Customers;
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;

namespace Pomvale.Playtest.Driver;

// Guests, named by their kind's key ("FarmerBram").
public sealed partial class Player
{
    public int OrdersServed => Assets.Orders.Count.NumOrder;

    /// <summary>The tables whose bubbles wait for a tap.</summary>
    public IEnumerable<DinnerTable> TablesWaiting =>
        Assets.Places.Map.DinnerTables.Where(table => table.Order.OrderState == OrderState.OrderWaitingConfirm);

    public CustomerGroupInfo GuestKind(string key) =>
        Assets.Guests.Catalogue.CustomerList.Find(kind => kind.CustomerName.EndsWith($"/{key}"))
        ?? throw new PlaytestException($"No kind of guest has the key '{key}'.");

    /// <summary>Restarts with an empty map and no timed arrivals, until the next restart.</summary>
    public Player WithoutGuests()
    {
        App.Quit();
        Close();
        Launch();
        WaitUntil(() => App.Scenes.Find<CustomerSpawnManager>()?.SpawnCustomerLogic is not null);
        Assets.Guests.SpawnByRule.Raise(false);
        return WaitUntilPlayable().WaitForCamera();
    }

    /// <summary>Puts a group on the street, unlocked or not.</summary>
    public GroupCustomerBase Invite(string key) =>
        Find<CustomerSpawnManager>().SpawnCustomerLogic.SpawnGroupCustomerInLine(GuestKind(key));

    /// <summary>Unlocks kinds of guest without announcing them; all when none is named.</summary>
    public Player Meet(params string[] keys)
    {
        var kinds = keys.Length > 0 ? keys.Select(GuestKind) : Assets.Guests.Catalogue.CustomerList;
        foreach (var kind in kinds)
        {
            Assets.Guests.Unlocks.UnlockCustomer(kind.Id);
            Assets.Guests.Unannounced.IdCustomerShowNotification.Remove(kind.Id);
        }

        Assets.Guests.Unlocked.Raise([]);
        return this;
    }

    /// <summary>Sets the advertising level. It costs nothing.</summary>
    public Player Advertise(int level)
    {
        Assets.Advertising.Level.UpgradeData(level);
        Assets.Advertising.Upgraded.Raise();
        return this;
    }

    /// <summary>Starts the boost, as after its ad.</summary>
    public Player Boost()
    {
        Assets.Advertising.BoostBought.Raise();
        return this;
    }

    /// <summary>Taps the call button as often as one group takes.</summary>
    public Player CallGuests()
    {
        for (var left = Assets.Guests.CallButton.CountClickToCall; left > 0; left--) Tap(CallButtonLayout.Name);
        return this;
    }

    /// <summary>Waits for the group's bubble, and taps it.</summary>
    public Player TakeOrder(GroupActor group) =>
        WaitUntil(() => TablesWaiting.Contains(group.DinnerTable)).Tap(group.DinnerTable!.OrderVisual);
}
