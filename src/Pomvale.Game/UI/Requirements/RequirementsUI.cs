/*
 * Fills a window with tiles for the dishes or facility variants whose ids are passed in, and opens
 * a tapped tile's details in a sub-window. A caller runs InitFood or InitFacility; both go through
 * Begin, which clears the previous tiles and sets the header, then add tiles and finish by
 * choosing the hint from the number added. Upgrading a dish refreshes the tiles in place, whereas
 * the callbacks of a facility's details close this window. The two lists hold the tiles that were
 * made, and ClearRows destroys them on a refill and on disable.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Menu.Facilities;
using Pomvale.Game.UI.Menu.Foods;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Requirements;

/// <summary>Lists the dishes or facility variants that a condition asks for, so that they can be bought on the spot.</summary>
public sealed class RequirementsUI : UIBaseLockCamera
{
    public const string HintTerm = "UI_Requirements/UI_Requirements_Hint";

    private readonly List<MenuFood> foodList = [];
    private readonly List<MenuFacilityFacility> facilityList = [];

    public required FoodSystemData FoodData { get; init; }

    public required FoodLevelSystemData FoodLevelData { get; init; }

    public required Template FoodTemplate { get; init; }

    public required FacilitySystemData FacilityData { get; init; }

    public required FacilityUnlockDataSystem FacilityUnlockData { get; init; }

    public required Template FacilityTemplate { get; init; }

    public required LocalizeCustomization HeaderText { get; init; }

    /// <summary>The line under the tiles, which asks for a tap on one of them, or on the one.</summary>
    public required LocalizeCustomization HintText { get; init; }

    public required Button CloseButton { get; init; }

    public required Button BackgroundCloseButton { get; init; }

    public required Node SpawnParent { get; init; }

    public required InformationFacilityOpener InformationFacilityOpener { get; init; }

    public required InformationFoodOpener InformationFoodOpener { get; init; }

    public required UiLoaderGameEvent OnHideUiEvent { get; init; }

    public void InitFood(IEnumerable<int> foodIds)
    {
        Begin("UI_Requirements/UI_Requirements_Food");
        foreach (var id in foodIds)
        {
            // An id without data is logged and skipped, so the remaining ids still get tiles. The
            // hint counts tiles, not ids: three ids with one unknown give two tiles.
            if (FoodData.GetFoodData(id) is not { } food)
            {
                Log.Error($"Food data with id {id} not found");
                continue;
            }

            var row = SpawnParent.AddChild<MenuFood>(FoodTemplate);
            row.InitFood(food, OnFoodClicked);
            // The level is set apart from InitFood because OnUpgradeFood repeats this call on the
            // existing rows.
            row.ShowLevel(FoodLevelData);
            foodList.Add(row);
        }

        ShowHint(foodList.Count);
    }

    public void InitFacility(IEnumerable<FacilityIdData> facilityIds)
    {
        Begin("UI_Requirements/UI_Requirements_Facility");
        foreach (var id in facilityIds)
        {
            if (FacilityData.GetFacilityData(id) is not { } facility)
            {
                Log.Error($"Facility data with id {id} not found");
                continue;
            }

            var tile = SpawnParent.AddChild<MenuFacilityFacility>(FacilityTemplate);
            // The tile's own argument is ignored; the lambda captures the requested id and passes
            // that on.
            tile.InitFacility(facility, facility.FacilityName, _ => OnFacilityClicked(id));
            tile.SetFacilityStatus(
                FacilityUnlockData.IsFacilityUnlock(id),
                FacilityUnlockData.IsFacilitySelecting(id.AreaId, id.GroupId, id.FacilityId));
            facilityList.Add(tile);
        }

        ShowHint(facilityList.Count);
    }

    protected override void OnCreate()
    {
        Listen(CloseButton.Clicked, () => Hide());
        Listen(BackgroundCloseButton.Clicked, () => Hide());
    }

    /// <summary>
    /// The tiles last no longer than the window stays enabled, so InitFood or InitFacility must run
    /// again for the next show.
    /// </summary>
    protected override void OnDisable() => ClearRows();

    private void Begin(string header)
    {
        // A dish of the last list may have asked for this one, and its window would cover it.
        OnHideUiEvent.Raise(new(UIKey.InformationSub));
        // Clears both kinds, since the last fill may have been of the other one.
        ClearRows();
        HeaderText.Set(header);
    }

    /// <summary>
    /// Exactly one tile selects the key ending in "_1"; zero tiles use the same key as two or more.
    /// </summary>
    private void ShowHint(int tiles) => HintText.SetLocalizeKey(tiles == 1 ? $"{HintTerm}_1" : HintTerm);

    private void ClearRows()
    {
        // Nodes are destroyed while the lists still refer to them. Emptying the lists afterwards
        // keeps OnUpgradeFood from touching destroyed rows and makes a second call harmless.
        foodList.ForEach(row => row.Node.Destroy());
        facilityList.ForEach(tile => tile.Node.Destroy());
        foodList.Clear();
        facilityList.Clear();
    }

    private void OnFoodClicked(int foodId) => InformationFoodOpener.OpenSubInformationUI(foodId, OnUpgradeFood);

    /// <summary>
    /// Passes itself along again, so that a further upgrade in the same sub-window comes back here
    /// too.
    /// </summary>
    private void OnUpgradeFood(int foodId)
    {
        foreach (var row in foodList) row.ShowLevel(FoodLevelData);
        InformationFoodOpener.UpdateSubInformationUI(foodId, OnUpgradeFood);
    }

    private void OnFacilityClicked(FacilityIdData id) =>
        InformationFacilityOpener.OpenInformationSubUI(id, _ => CloseUI(), (_, _) => CloseUI());

    /// <summary>Clears the view for the show. The guest collection is a tab of the menu.</summary>
    private void CloseUI()
    {
        foreach (var key in (string[])[UIKey.Menu, UIKey.CustomerInformation, UIKey.Requirements]) OnHideUiEvent.Raise(new(key));
    }
}
