/*
 * Runs the pay desk: orders start the cashier's animation, and completing or cancelling ends it.
 * Start builds the slots and enters the desk in the map registry, where it replaces the one
 * before.
 */
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Places;

/// <summary>The desk where groups pay.</summary>
public sealed class CashierTable : ActorPlace
{
    private bool isCashier;

    public event Action? OnServiceComplete;

    public required SOMapObject SoMapObject { get; init; }

    public required IReadOnlyList<Node> TransformSlots { get; init; }

    /// <summary>
    /// Without one the desk still serves, only with no animation.
    /// </summary>
    public Actor? Cashier { get; init; }

    /// <summary>A paying group orders on every tick; the cashier starts only once.</summary>
    public override void OrderService(Actor actor)
    {
        if (!isCashier) Cashier?.Animation(AnimatorRunnableID.Cashier).Begin();
        isCashier = true;
    }

    public override void ServiceComplete(Actor actor)
    {
        // Resets the cashier before listeners are told, so an order placed by a listener starts
        // the animation afresh.
        CancelUseService(actor);
        OnServiceComplete?.Invoke();
    }

    public override void CancelUseService(Actor actor)
    {
        Cashier?.Animation(AnimatorRunnableID.Cashier).End();
        isCashier = false;
    }

    protected override void Start()
    {
        ListSlot = new ListSlotFree(TransformSlots);
        SoMapObject.CashierTable = this;
    }
}
