using Pomvale.Game.Agents.Visitors;

namespace Pomvale.Playtest.Driver;

// The special visitors.
public sealed partial class Player
{
    /// <summary>The visitor of this kind who is on the map now.</summary>
    public T? Visitor<T>() where T : SpecialCustomer => VisitorManagers
        .Where(manager => manager.IsRunning).Select(manager => manager.SpecialCustomer).OfType<T>().FirstOrDefault();

    private SpecialCustomerManager[] VisitorManagers => Sole<SpecialCustomerSystem>().SpecialCustomerManagers;

    /// <summary>Brings a visitor by his key ("CrabappleJack"), unlocked or not, and waits until he is at his place.</summary>
    public SpecialCustomer Summon(string key)
    {
        var manager = VisitorManagers.Single(manager => manager.CustomerGroupInfo == GuestKind(key));
        manager.SpawnCustomerSpecial();
        if (!manager.IsRunning) throw new PlaytestException($"{key} does not come.");

        var visitor = manager.SpecialCustomer!;
        var walk = visitor.Node.Get<MoveToStore>()!;
        WaitUntil(() => walk.IsComplete, seconds: 60).Step(3);
        return visitor;
    }
}
