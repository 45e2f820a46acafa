/*
 * Rechecks the locked kinds of guest whenever likes rise, an object or food is unlocked, or an
 * order is completed. Each event leads to CheckCustomerUnlock, which unlocks what now qualifies,
 * raises the shared count and announces the new ids. OnCreate takes the first count from the
 * unlock records, so these must be loaded by then.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Profits;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Unlocks kinds of guest as the restaurant grows.</summary>
public sealed class CustomerManager : Component
{
    public required CustomerData CustomerData { get; init; }

    public required CustomerUnlockDataSystem CustomerUnlockDataSystem { get; init; }

    public required IntegerSO CustomerUnlockedNumber { get; init; }

    public required CustomerProfitSystem CustomerProfitSystem { get; init; }

    public required ListIntGameEvent OnUnlockCustomer { get; init; }

    public required GameEvent<float> OnLikeChangeImmediatelyComplete { get; init; }

    public required ObjectReplacementGameEvent OnUnlockObjectSuccess { get; init; }

    public required GameEvent<int> OnFoodUnlockSuccess { get; init; }

    public required GameEvent OnOrderComplete { get; init; }

    protected override void OnCreate()
    {
        Listen(OnLikeChangeImmediatelyComplete, CheckLikeCustomerUnlock);
        Listen(OnUnlockObjectSuccess, _ => CheckCustomerUnlock());
        Listen(OnFoodUnlockSuccess, _ => CheckCustomerUnlock());
        Listen(OnOrderComplete, CheckCustomerUnlock);
        CustomerProfitSystem.Init();
        CalculateCustomerUnlockNumber();
    }

    private void CalculateCustomerUnlockNumber() => CustomerUnlockedNumber.Value = CustomerData.CustomerList.Count(IsUnlocked);

    private bool IsUnlocked(CustomerGroupInfo kind) => CustomerUnlockDataSystem.IsCustomerUnlock(kind.Id);

    private void CheckLikeCustomerUnlock(float amount)
    {
        // Only a gain starts a check; zero or a loss is ignored.
        if (amount > 0) CheckCustomerUnlock();
    }

    private void CheckCustomerUnlock()
    {
        // The list is complete before anything is unlocked, so an unlock in this pass cannot
        // affect which other kinds are picked.
        var ids = CustomerData.CustomerList
            .FindAll(kind => !IsUnlocked(kind) && kind.IsMeetUnlockRequirement())
            .ConvertAll(kind => kind.Id);
        if (ids.Count == 0) return;

        // Records and count change before the event, so listeners already see the new state. With
        // 3 unlocked and 2 newly won, the count is 5 when the two ids go out.
        ids.ForEach(CustomerUnlockDataSystem.UnlockCustomer);
        CustomerUnlockedNumber.Value += ids.Count;
        OnUnlockCustomer.Raise(ids);
    }
}
