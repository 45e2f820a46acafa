/*
 * Holds a condition over a list of dish ids, met when the level data reports each of them as
 * unlocked. Besides the line of dish names, it offers a tap action that hands the list to an
 * event.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Unlocks;

/// <summary>Asks for every dish of a list to be learned.</summary>
public sealed class UnlockConditionFoodData : UnlockConditionBaseData
{
    public required List<int> FoodIdList { get; init; }

    public required FoodSystemData FoodSystemData { get; init; }

    public required FoodLevelSystemData FoodLevelData { get; init; }

    public required SpriteSO Sprite { get; init; }

    public required ListIntGameEvent EvShowFoodRequirement { get; init; }

    public override bool IsMeetUnlockRequirement()
    {
        foreach (var id in FoodIdList)
        {
            if (!FoodLevelData.IsFoodUnlocked(id)) return false;
        }

        // Reached with an empty list too, which therefore counts as met.
        return true;
    }

    public override InformationTextData GetInformation() => Line(
        Sprite,
        "Unlock_Requirement/Unlock_Requirement_Food",
        "FOOD_LIST",
        ListOfNames(FoodIdList.Select(id => FoodSystemData.GetFoodData(id)?.FoodName)));

    /// <summary>
    /// Nothing is raised until the returned action is invoked; the event then gets the full list,
    /// learned dishes included.
    /// </summary>
    public override Action OnRequirement() => () => EvShowFoodRequirement.Raise(FoodIdList);
}
