namespace Pomvale.Game.UI.Menu;

/// <summary>Chooses an area in the facilities tab or the dishes tab.</summary>
public sealed class MenuAreaButton : ChoiceButton
{
    /// <summary>Shown while the area is not bought.</summary>
    public required Node Lock { get; init; }

    public void InitArea(int areaId, string areaName, Action<int> onClicked, bool isSelected) =>
        Init(areaId, areaName, onClicked, isSelected);
}
