namespace Pomvale.Game.Economy.Foods;

/// <summary>Something that must hold before guests ask for a dish that is not learned yet.</summary>
public class FoodConditionBaseData : DataAsset
{
    public virtual bool CheckCondition() => true;
}

/// <summary>Another dish has been learned.</summary>
public sealed class ConditionUnlockToCall(FoodLevelData foodLevelData) : FoodConditionBaseData
{
    public override bool CheckCondition() => foodLevelData.CurrentLevel > 0;
}
