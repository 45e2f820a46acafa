using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Places;

/// <summary>The identity of a place.</summary>
public sealed class ActorPlaceInfo(int idPlace)
{
    public int IdPlace => idPlace;

    /// <summary>The group that has reserved or uses the place.</summary>
    public int IdGroupActor { get; set; }
}

/// <summary>A spot of the restaurant that characters go to and that may serve them.</summary>
public interface IActorServicePlace
{
    ActorPlaceInfo ActorPlaceInfo { get; set; }

    List<Actor> Actors { get; set; }

    GroupActor? GroupActor { get; set; }

    OrderInfo? OrderInfo { get; set; }

    /// <summary>Where staff stand to serve the place, if they do.</summary>
    ListSlot? SlotForStaff { get; }

    /// <summary>Where its users stand or sit.</summary>
    ListSlot ListSlot { get; }

    /// <summary>Whether it can take a new user.</summary>
    bool IsReady();

    /// <summary>A user is on the way.</summary>
    void RegisterService(Actor actor);

    /// <summary>The user has arrived and orders.</summary>
    void OrderService(Actor actor);

    void ServiceComplete(Actor actor);

    /// <summary>The user gives up.</summary>
    void CancelUseService(Actor actor);
}
