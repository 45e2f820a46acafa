using Pomvale.Game.Economy.Foods;

namespace Pomvale.Game.Economy.Kitchen;

/// <summary>How one dish is getting on; it is done when no seconds remain.</summary>
public delegate void CookingReport(int orderId, FoodData foodData, float remainingTime);

/// <summary>The places where dishes are cooked.</summary>
public abstract class CookingSystemBase : Component
{
    public abstract bool IsCookingPlacesAvailable { get; }

    /// <summary>Does nothing when no place is free.</summary>
    public abstract void StartCook(int orderId, FoodData food);

    /// <summary>Cooks for one step, and reports on every dish.</summary>
    public abstract void Cook(CookingReport onCooking);

    public abstract void CancelCook(int orderId);
}

/// <summary>The stoves that have announced themselves. The one that joined or finished last is used first.</summary>
public sealed class CookingSystem : CookingSystemBase
{
    private readonly Stack<StoveBase> cookingPlacesAvailable = [];
    private readonly List<StoveBase> usingCookingPlaces = [];
    private readonly List<StoveBase> done = [];

    // One callback serves every stove, so that a step allocates nothing.
    private Action<float>? onCooked;
    private (StoveBase Stove, CookingReport Report) turn;

    public required GameEvent<Node> OnStoveSpawn { get; init; }

    public override bool IsCookingPlacesAvailable => cookingPlacesAvailable.Count > 0;

    public override void StartCook(int orderId, FoodData food)
    {
        if (!cookingPlacesAvailable.TryPop(out var stove)) return;

        usingCookingPlaces.Add(stove);
        stove.StartCook(orderId, food);
    }

    public override void Cook(CookingReport onCooking)
    {
        foreach (var stove in usingCookingPlaces)
        {
            turn = (stove, onCooking);
            stove.Cook(onCooked ??= Report);
        }

        foreach (var stove in done) Release(stove);
        done.Clear();
    }

    public override void CancelCook(int orderId)
    {
        foreach (var stove in usingCookingPlaces.FindAll(stove => stove.OrderId == orderId))
        {
            stove.CancelCook();
            Release(stove);
        }
    }

    protected override void OnCreate() => Listen(OnStoveSpawn, AddStoveToSystem);

    private void AddStoveToSystem(Node node)
    {
        if (node.Get<StoveBase>() is { } stove) cookingPlacesAvailable.Push(stove);
        else Log.Error($"'{node}' is not a stove");
    }

    private void Report(float remainingTime)
    {
        if (remainingTime <= 0) done.Add(turn.Stove);
        turn.Report(turn.Stove.OrderId, turn.Stove.FoodData!, remainingTime);
    }

    private void Release(StoveBase stove)
    {
        usingCookingPlaces.Remove(stove);
        cookingPlacesAvailable.Push(stove);
    }
}
