using Pomvale.Game.Core.Values;

namespace Pomvale.Game.Agents.Visitors;

/// <summary>How far the restaurant has come, by which the visitors' gifts grow.</summary>
public sealed record UnlockedItems(IntegerSO FoodUnlockNum, IntegerSO CustomerUnlockNum, IntegerSO FacilityUnlockNum)
{
    public int Count => FoodUnlockNum.Value + CustomerUnlockNum.Value + FacilityUnlockNum.Value;
}
