using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Economy.PaidServices;

/// <summary>A spot where a guest stands for a while and then adds a payment to the spot's pile.</summary>
public class ServicePlace : ActorPlace
{
    private bool isReady;
    private int index;

    /// <summary>The id of the pile.</summary>
    public required string IdMoney { get; init; }

    public CurrencyType CurrencyType { get; init; } = CurrencyType.Money;

    public required ServiceBase Service { get; init; }

    public required SOCustomerService SoServiceCustomer { get; init; }

    public required IReadOnlyList<Node> PositionSlots { get; init; }

    /// <summary>One for each slot.</summary>
    public IReadOnlyList<Node> PositionSlotsEnd { get; init; } = [];

    /// <summary>Where the payments land, in turn.</summary>
    public required IReadOnlyList<Node> PositionMoney { get; init; }

    public required MoneyCollectableSpawnGameEvent EvMoneySpawn { get; init; }

    public int IdService => Service.IdService;

    public int IdGroupService => Service.IdGroupService;

    public override bool IsReady() => isReady;

    public override void ServiceComplete(Actor actor) => SpawnCurrency(Service.GetPrice(), actor.Node.Position);

    protected override void OnEnable() => SoServiceCustomer.ServiceForCustomer.Add(this);

    protected override void Start() => Init();

    protected override void OnDisable() => SoServiceCustomer.ServiceForCustomer.Remove(this);

    protected virtual void Init()
    {
        ActorPlaceInfo = new(IdService);
        ListSlot = CreateSlots();
        isReady = true;
    }

    protected virtual ListSlot CreateSlots() => new ServiceSlot(PositionSlots, PositionSlotsEnd);

    private void SpawnCurrency(float amount, Vector3 start)
    {
        var target = PositionMoney[index].Position;
        index = (index + 1) % PositionMoney.Count;
        EvMoneySpawn.Raise(
            new(IdMoney, "CustomerService", $"ServiceItem_{IdMoney}", CurrencyType, amount, start, target,
                MaxVisualValue.MoneyService));
    }
}

/// <summary>A service that is used from an exact place, such as a swing: the guest is put on the slot's end position.</summary>
public sealed class ServicePlace_FixPosition : ServicePlace
{
    public override void OrderService(Actor actor)
    {
        actor.SetTransformPosition(ListSlot.GetPositionEnd(actor.Position));
        base.OrderService(actor);
    }
}
