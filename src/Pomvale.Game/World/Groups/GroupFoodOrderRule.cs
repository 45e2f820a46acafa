/*
 * Picks one of the group's favourite dishes by comparing NumOrder with a configured threshold. Up
 * to the threshold, unlocked favourites are preferred; above it, a percentage roll decides between
 * preferring locked ones and taking any. An id that the food data lacks is replaced by the
 * fallback.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>Chooses the one dish that a whole group orders.</summary>
public sealed class GroupFoodOrderRule : Component
{
    private const int FallbackFood = 1;

    public required GroupCustomer GroupCustomer { get; init; }

    public required OrderData OrderNum { get; init; }

    public required FoodLevelSystemData FoodSystemData { get; init; }

    public required FoodSystemData FoodSystem { get; init; }

    public required OrderFoodValueConfig OrderFoodValueConfig { get; init; }

    private IReadOnlyList<int> Favourites => GroupCustomer.CustomerGroupInfo.IdFoodOrder;

    public int IDFoodOrder()
    {
        var id = FindFoodOrderByRule();
        if (FoodSystemData.FoodExist(id)) return id;

        Log.Info("Not found food in data");
        return FallbackFood;
    }

    private int FindFoodOrderByRule() =>
        OrderNum.NumOrder > OrderFoodValueConfig.NumOrderToOrderFoodUnlock ? OrderAllFoodData() : OrderUnlockFood();

    private int OrderUnlockFood() => Prefer(FoodSystemData.IsFoodUnlocked);

    /// <summary>
    /// With PercentOrderFoodLock at 30, a roll of 30 or less prefers a locked dish, and a higher
    /// roll picks from all favourites, locked or not.
    /// </summary>
    private int OrderAllFoodData() =>
        RandomFunction.RandomPercent() <= OrderFoodValueConfig.PercentOrderFoodLock ? OrderLockFood() : Random.Pick(Favourites);

    /// <summary>
    /// When no locked favourite meets the condition, Prefer falls back to the whole list, so an
    /// unlocked dish can still come out.
    /// </summary>
    private int OrderLockFood() =>
        Prefer(id => !FoodSystemData.IsFoodUnlocked(id) && FoodSystem.GetFoodData(id) is { ConditionsCallByCustomer: true });

    /// <summary>One of the favourites that suit, or any of them when none does.</summary>
    private int Prefer(Func<int, bool> suits) =>
        Random.Pick(Favourites.Where(suits).ToList() is { Count: > 0 } candidates ? candidates : Favourites);
}
