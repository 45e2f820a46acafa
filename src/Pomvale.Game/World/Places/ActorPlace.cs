using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Places;

/// <summary>A place that is always ready and does nothing for its users; each kind builds its slots and adds the rest.</summary>
public abstract class ActorPlace : Component, IActorServicePlace
{
    public ActorPlaceInfo ActorPlaceInfo { get; set; } = new(0);

    public List<Actor> Actors { get; set; } = [];

    public virtual GroupActor? GroupActor { get; set; }

    public OrderInfo? OrderInfo { get; set; }

    public ListSlot? SlotForStaff { get; protected set; }

    public ListSlot ListSlot { get; protected set; } = null!;

    public virtual bool IsReady() => true;

    public virtual void RegisterService(Actor actor) { }

    public virtual void OrderService(Actor actor) { }

    public virtual void ServiceComplete(Actor actor) { }

    public virtual void CancelUseService(Actor actor) { }
}
