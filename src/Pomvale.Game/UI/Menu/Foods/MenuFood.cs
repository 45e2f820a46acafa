using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Foods;

namespace Pomvale.Game.UI.Menu.Foods;

/// <summary>The tile of one dish. Its node takes the dish's name term as its name.</summary>
public sealed class MenuFood : Component
{
    private Action<int>? onFoodClicked;
    private FoodData food = null!;

    public required Button Button { get; init; }

    public required Image FoodIcon { get; init; }

    public required LocalizeCustomization FoodNameText { get; init; }

    public required PriceTag UnlockPrice { get; init; }

    public required Node Outline { get; init; }

    /// <summary>The badge of a dish whose next level is still out of reach.</summary>
    public required Node UpgradeIcon { get; init; }

    /// <summary>The badge of a dish whose price can be raised now.</summary>
    public required Node NoticeIcon { get; init; }

    /// <summary>The badge of a dish at its last level.</summary>
    public required Node TickIcon { get; init; }

    public void InitFood(FoodData dish, Action<int>? onClicked)
    {
        (food, onFoodClicked, FoodIcon.Sprite) = (dish, onClicked, dish.Icon);
        FoodNameText.Set(Node.Name = dish.FoodName);
        UnlockPrice.SetPrice(
            dish.TypeCurrencyUnlock, dish.UnlockPrice, dish.FoodLevelInfo.FirstOrDefault()?.UnlockCondition ?? []);
    }

    public void ShowLevel(FoodLevelSystemData levels)
    {
        var level = levels.GetFoodCurrentLevel(food.Id);
        SetFoodStatus(level > 0, level >= food.MaxLevel, food.IsMeetUnlockRequirement(level));
    }

    public void SetFoodStatus(bool isUnlocked, bool isMax, bool isReady)
    {
        Outline.Active = isUnlocked;
        UnlockPrice.SetShown(!isUnlocked);
        TickIcon.Active = isUnlocked && isMax;
        NoticeIcon.Active = isUnlocked && !isMax && isReady;
        UpgradeIcon.Active = isUnlocked && !isMax && !isReady;
    }

    protected override void OnCreate() => Listen(Button.Clicked, () => onFoodClicked?.Invoke(food.Id));
}
