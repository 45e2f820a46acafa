using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Profits;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Foods;

/// <summary>One level of a dish: what leads to it, and what the dish then sells for before bonuses.</summary>
public sealed record FoodLevelInfo(int SellPrice, IReadOnlyList<UnlockConditionBaseData> UnlockCondition)
{
    public bool CheckConditionUnlock() => UnlockCondition.AreAllMet();
}

/// <summary>One dish of the catalogue. Its level is kept apart, in the save; level 0 means not learned.</summary>
public sealed class FoodData : DataAsset
{
    public required int Id { get; init; }

    /// <summary>The term of its name; it is given without the prefix.</summary>
    public required string FoodName { get; init => field = "Food_Name/" + value; }

    /// <summary>The term of its description; it is given without the prefix.</summary>
    public required string Description { get; init => field = "Food_Description/" + value; }

    public required Sprite Icon { get; init; }

    public SpriteSO? InformationIcon { get; init; }

    public SpriteSO? UpgradeIcon { get; init; }

    /// <summary>Each dish needs its own, since it remembers its lines by level alone.</summary>
    public FoodInformation FoodInformation { get; set; } = new FoodInformationTextInfo();

    /// <summary>Seconds on a stove, before bonuses.</summary>
    public float CookingTime { get; init; }

    /// <summary>What learning it costs.</summary>
    public int UnlockPrice { get; init; }

    public CurrencyType TypeCurrencyUnlock { get; init; }

    /// <summary>0 for a drink; anything else is eaten.</summary>
    public int ConsumeType { get; init; }

    /// <summary>What must hold before guests ask for it while it is not learned.</summary>
    public IReadOnlyList<FoodConditionBaseData> CallConditions { get; init; } = [];

    public IReadOnlyList<ProfitBaseData> ProfitBaseDatas { get; init; } = [];

    public FoodSpecialBaseData FoodSpecial { get; init; } = new FoodSpecialNoneData();

    /// <summary>From level 1 on, so the entry at the index of the current level leads to the next.</summary>
    public List<FoodLevelInfo> FoodLevelInfo { get; init; } = [];

    public int MaxLevel => FoodLevelInfo.Count;

    public bool ConditionsCallByCustomer => CallConditions.All(condition => condition.CheckCondition());

    public void ApplySpecial() => FoodSpecial.ApplySpecial();

    public int GetCurrentLevelIndex(int currentLevel) => Math.Clamp(currentLevel - 1, 0, MaxLevel - 1);

    public int GetRootSellPrice(int currentLevel) => FoodLevelInfo[GetCurrentLevelIndex(currentLevel)].SellPrice;

    /// <summary>The share that bonuses add to the price now: 0.1 is a tenth.</summary>
    public float GetProfit() => ProfitBaseDatas.Aggregate(0f, (sum, factor) => sum + factor.GetValueProfit());

    public int GetSellPrice(int currentLevel)
    {
        var root = GetRootSellPrice(currentLevel);
        return root + (int)MathF.Round(GetProfit() * root, MidpointRounding.ToEven);
    }

    /// <summary>The likes that are needed to learn it.</summary>
    public int GetLikeUnlockRequired()
    {
        if (MaxLevel == 0) App.Log.Error($"Food {Id} has no level info");
        return NextLevel(0)?.UnlockCondition.LikesRequired() ?? 0;
    }

    /// <summary>Whether there is a next level and its conditions hold.</summary>
    public bool IsMeetUnlockRequirement(int currentLevel) => NextLevel(currentLevel)?.CheckConditionUnlock() == true;

    /// <summary>A line for each condition of the next level; tapping one leads to what it asks for.</summary>
    public List<InformationTextData> GetUnlockRequirementDescription(int currentLevel)
    {
        List<InformationTextData> lines = [];
        foreach (var condition in NextLevel(currentLevel)?.UnlockCondition ?? [])
        {
            if (condition.GetInformation() is not { } line) continue;
            line.CallBack = condition.OnRequirement();
            lines.Add(line);
        }

        return lines;
    }

    public InformationTextData? GetFirstConditionNotAvailable(int currentLevel) => NextLevel(currentLevel)?.UnlockCondition
        .FirstOrDefault(condition => !condition.IsMeetUnlockRequirement())?.GetInformation();

    public InformationTextData GetNextSellingPriceInformationTextData(int currentLevel) =>
        SellingPriceLine(currentLevel + 1, UpgradeIcon);

    public List<InformationTextData> GetAttributesInformationDescription(int currentLevel) =>
        FoodInformation.InformationTextDatas(this, currentLevel, FoodSpecial);

    internal InformationTextData SellingPriceLine(int level, SpriteSO? icon) => new()
    {
        Icon = icon?.Sprite,
        Text = "Food_Attribute/Food_Attribute_SellingPrice",
        Parameters = [NumberConverter.Parameter("MONEY_NUMBER", GetRootSellPrice(level))],
    };

    private FoodLevelInfo? NextLevel(int currentLevel) => FoodLevelInfo.ElementAtOrDefault(currentLevel);
}
