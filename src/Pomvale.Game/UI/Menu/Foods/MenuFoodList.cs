using Pomvale.Game.Economy.Foods;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.UI.Menu.Foods;

/// <summary>The tiles of one area's dishes.</summary>
public sealed class MenuFoodList : MenuAreaContent
{
    private readonly List<MenuFood> foodList = [];

    /// <summary>The dish that the information window was last opened on from here.</summary>
    private int? openedFoodId;

    public required FoodSystemData FoodData { get; init; }

    public required FoodLevelSystemData FoodLevelData { get; init; }

    public required Template FoodTemplate { get; init; }

    public required Node FoodsViewportContent { get; init; }

    public required InformationFoodOpener InformationFoodOpener { get; init; }

    public required GameEvent<int> OnFoodUpgrade { get; init; }

    public required GameEvent<float> OnLikesChanged { get; init; }

    public override void OnInit(int areaId)
    {
        foreach (var food in FoodData.GetFoodArea(areaId)?.FoodList ?? [])
        {
            foodList.Add(FoodsViewportContent.AddChild<MenuFood>(FoodTemplate));
            foodList[^1].InitFood(food, OnFoodClicked);
        }

        UpdateRows();
    }

    protected override void OnEnable()
    {
        UpdateRows();
        Listen(OnLikesChanged, _ => UpdateRows());
        // The channel rather than the window's callback, since a dish learned by way of the requirements window also changes
        // what is shown here. The food manager has listened since the map was made, so it has acted by now.
        Listen(OnFoodUpgrade, _ =>
        {
            UpdateRows();
            if (openedFoodId is { } foodId) InformationFoodOpener.UpdateInformationUI(foodId);
        });
    }

    protected override void OnDisable() => openedFoodId = null;

    private void OnFoodClicked(int foodId)
    {
        openedFoodId = foodId;
        InformationFoodOpener.OpenInformationUI(foodId);
    }

    private void UpdateRows()
    {
        foreach (var row in foodList) row.ShowLevel(FoodLevelData);
    }
}
