using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Buffet;

/// <summary>The buffet's counter as a place: its seats, the dishes in reach of them, and the piles that eaters drop.</summary>
public sealed class BuffetTable : ActorPlace
{
    private const string Source = "CustomerService";
    private const string IdSource = "EatBuffet";
    private const int PointsPerSeat = 4;

    private readonly Dictionary<int, Vector3[]> posCurrency = [];
    private int numCurrentCustomer;

    public required BuffetTableValueConfig BuffetTableValueConfig { get; init; }

    public required CurrencyCollectSaveInfo CurrencyCollectData { get; init; }

    public required MoneyCollectableSpawnGameEvent EvMoneySpawn { get; init; }

    public required FoodItemData FoodItemData { get; init; }

    public required SOBuffetMapObject SoBuffetMapObject { get; init; }

    /// <summary>The seats.</summary>
    public required IReadOnlyList<Node> PosActors { get; init; }

    public required BuffetFoodLogic BuffetFoodLogic { get; init; }

    /// <summary>The id of a currency's pile. Each has its own, since a pile is cashed in whole.</summary>
    public static string KeyCurrency(CurrencyType currency) => $"FoodBuffet_{(int)currency}";

    public override bool IsReady() => BuffetFoodLogic.InitComplete;

    public void CustomerRegister(int amount) => numCurrentCustomer += amount;

    public void CustomerUnRegister(int amount) => numCurrentCustomer -= amount;

    public bool CheckEnoughSlot(int amount) => NumEmptySlot() >= amount;

    public int NumEmptySlot() => BuffetTableValueConfig.MaxCustomerInBuffet - numCurrentCustomer;

    /// <summary>Takes the food off the first full plate in reach, if there is one.</summary>
    public FoodBase? GetDishesFood(IPosition pos)
    {
        foreach (var dish in BuffetFoodLogic.DishesFood)
        {
            var isInReach = Vector3.Distance(dish.Node.Position, pos.Position) < BuffetTableValueConfig.DisCollectFood;
            if (isInReach && !dish.IsEmpty) return dish.RemoveFood();
        }

        return null;
    }

    /// <summary>Draws whether a guest who has eaten this dish drops a pile.</summary>
    public void ThrownItemByActor(int idFood, Actor actor)
    {
        if (FoodItemData.GetFoodItemInfo(idFood) is not { } drop) return;
        if (RandomFunction.RandomPercentFloat() >= drop.PercentThrownItem) return;

        EvMoneySpawn.Raise(new(
            KeyCurrency(drop.CurrencyType), Source, IdSource, drop.CurrencyType, drop.AmountThrownItem,
            actor.Node.Position, GetPosCurrency(actor.Position.Id), MaxVisualValue.CurrencyCustomerBuffetThrown));
    }

    /// <summary>A spot for a pile beside the seat with this id.</summary>
    public Vector3 GetPosCurrency(int id) => posCurrency.TryGetValue(id, out var points) ? Random.Pick(points) : Vector3.Zero;

    protected override void Start()
    {
        ListSlot = new ListSlotFree(PosActors);
        SoBuffetMapObject.BuffetTable = this;
        new SpawnCurrencyByData(CurrencyCollectData, EvMoneySpawn)
            .SpawnCurrency(Source, IdSource, MaxVisualValue.CurrencyCustomerBuffetThrown, PosActors);
        foreach (var seat in ListSlot.GetAllSlot())
        {
            posCurrency[seat.Id] = [.. Enumerable.Range(0, PointsPerSeat).Select(_ => DrawPointBeside(seat))];
        }
    }

    private Vector3 DrawPointBeside(IPosition seat)
    {
        var point = seat.Position + Vector3.Transform(Vector3.UnitX, seat.Quaternion) * Random.Range(-4, -2);

        // Always away from the counter, under which a pile would be lost to sight.
        point.Z += MathF.CopySign(Random.Range(-4, 4), point.Z - Node.Position.Z);
        return point;
    }
}
