/*
 * Sells flowers of one id out of a stock that is kept in the save data. RegisterService notes the
 * guest, IsReady weighs the noted guests against the stock, and ServiceComplete or
 * CancelUseService strikes the guest off again.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Economy.PaidServices;

/// <summary>Sells one kind of flower from the garden's store, to no more guests than there are flowers.</summary>
public sealed class FlowerServicePlace : ServicePlace
{
    private readonly HashSet<Actor> actorUsing = [];

    public required int IdFlower { get; init; }

    public required FlowerStorageSaveData FlowerStorageSave { get; init; }

    /// <summary>Shows the stock.</summary>
    public required Label TxtFlower { get; init; }

    public required GameEvent<int> OnChangeFlower { get; init; }

    private int Stock => FlowerStorageSave.GetFlowerQuantity(IdFlower);

    /// <summary>
    /// A registered guest has a claim on a flower that still counts as stock until the service is
    /// complete: with 3 flowers, 2 guests leave room for another, and 3 do not.
    /// </summary>
    public override bool IsReady() => base.IsReady() && Stock > actorUsing.Count;

    public override void RegisterService(Actor actor) => actorUsing.Add(actor);

    public override void ServiceComplete(Actor actor)
    {
        base.ServiceComplete(actor);
        actorUsing.Remove(actor);
        FlowerStorageSave.ReduceFlower(IdFlower, 1);
    }

    public override void CancelUseService(Actor actor) => actorUsing.Remove(actor);

    protected override void Init()
    {
        base.Init();
        Listen(OnChangeFlower, ShowStock);
        // The listener hears only later changes, so the first text is set here.
        ShowStock(IdFlower);
    }

    protected override ListSlot CreateSlots() => new ListSlotRandom(PositionSlots);

    private void ShowStock(int idFlower)
    {
        if (idFlower == IdFlower) TxtFlower.Text = $"{Stock}";
    }
}
