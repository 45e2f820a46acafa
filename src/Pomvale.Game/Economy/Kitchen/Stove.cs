using Pomvale.Engine.Particles;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.World.Countdowns;

namespace Pomvale.Game.Economy.Kitchen;

/// <summary>A place that cooks one dish at a time.</summary>
public abstract class StoveBase : Component
{
    public int OrderId { get; protected set; }

    /// <summary>The dish that it cooks, or cooked last.</summary>
    public FoodData? FoodData { get; protected set; }

    public abstract void StartCook(int orderId, FoodData foodData);

    /// <summary>Cooks for one step and tells how many seconds remain.</summary>
    public abstract void Cook(Action<float> onCooked);

    public abstract void CancelCook();
}

/// <summary>A stove with its chef, its fire and the ring that fills above it.</summary>
public class Stove : StoveBase
{
    private Action<float>? onCounting;
    private float remainingTime;

    /// <summary>Whole percent off the cooking time.</summary>
    public required IntegerSO CookingBonus { get; init; }

    /// <summary>The chance, from 0 to 1, that a dish is done at once.</summary>
    public required Variable<float> PercentCookImmediately { get; init; }

    public required CountdownBase Countdown { get; init; }

    /// <summary>The flames and the steam.</summary>
    public required IReadOnlyList<ParticleEmitter> FireEffect { get; init; }

    public required GameEvent<Node> OnStoveSpawn { get; init; }

    public required ChefBase Chef { get; init; }

    public override void StartCook(int orderId, FoodData foodData)
    {
        (OrderId, FoodData) = (orderId, foodData);
        var time = Random.Value <= PercentCookImmediately.Value
            ? 0
            : Math.Max(0, foodData.CookingTime + foodData.CookingTime * CookingBonus.Value / -100);
        Log.Info($"Cook time :   FoodId_{foodData.Id}   TimeCook: {time}");
        Countdown.StartCountdownWithImage(time, foodData.Icon);
        if (time <= 0) return;

        Chef.StartCookAnim();
        foreach (var effect in FireEffect) effect.Play();
    }

    public override void Cook(Action<float> onCooked)
    {
        Countdown.DoCountdown(onCounting ??= seconds => remainingTime = seconds);
        if (remainingTime <= 0) CookFinished();
        onCooked(remainingTime);
    }

    public override void CancelCook()
    {
        CookFinished();
        Countdown.EndCountdown();
    }

    public void TestStartCook(int orderId, FoodData foodData) => StartCook(orderId, foodData);

    public void TestCook(Action<float> onCooked) => Cook(onCooked);

    protected override void Start() => OnStoveSpawn.Raise(Node);

    private void CookFinished()
    {
        Chef.EndCookAnim();
        foreach (var effect in FireEffect) effect.Stop();
    }
}

/// <summary>A stove whose chef picks the pan up to cook.</summary>
public sealed class StovePan : Stove
{
    public required Node Pan { get; init; }

    protected override void OnCreate()
    {
        if (Chef is ChefTakeItem chef) chef.InjectCookItem(Pan);
        else Log.Error("Chef is not a ChefPan");
    }
}
