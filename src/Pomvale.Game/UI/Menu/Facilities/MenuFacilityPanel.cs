/*
 * Shows one area's facility list at a time, with a row of buttons to change between areas.
 * OnCreate makes the buttons and the first list; later ones are built by SwapContent on the first
 * visit and afterwards only switched on and off. A tap passes the lock check in
 * OnAreaButtonClicked and then SetAreaShow, which other code can also call directly, without that
 * check. Events about bought or replaced objects go through UpdateGroup to the area and on to its
 * row.
 */
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Areas;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.UI.Menu.Facilities;

/// <summary>The menu's facilities tab. An area's list is built when it is first visited.</summary>
public sealed class MenuFacilityPanel : MenuPanel
{
    private readonly Dictionary<int, MenuAreaButton> areaButtonDict = [];
    private readonly Dictionary<int, MenuFacilityArea> areaDict = [];
    /// <summary>
    /// Stays -1 until an area is asked for or OnCreate chooses one.
    /// </summary>
    private int lastAreaId = -1;

    public required FacilitySystemData FacilityData { get; init; }

    public required FacilityUnlockDataSystem FacilityUnlockDataSystem { get; init; }

    public required AreaUnlockSystemData AreaUnlockSystemData { get; init; }

    public required Node AreaViewportContent { get; init; }

    public required Template AreaButtonTemplate { get; init; }

    public required Template AreaTemplate { get; init; }

    public required InformationFacilityOpener InformationFacilityOpener { get; init; }

    public required UiLoaderGameEvent OnShowUiEvent { get; init; }

    public required UiLoaderGameEvent OnHideUiEvent { get; init; }

    public required ObjectReplacementGameEvent OnReplaceObjectSuccess { get; init; }

    public required ObjectReplacementGameEvent OnUnlockObjectSuccess { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    /// <summary>Shows an area whether it is bought or not. Before the tab is built, it becomes the one to open on.</summary>
    public void SetAreaShow(int areaId)
    {
        // The dictionary is empty until OnCreate has built the first list, so an earlier call
        // changes no button or list and only leaves its wish in lastAreaId.
        if (lastAreaId >= 0 && areaDict.Count > 0)
        {
            SwapButtons(areaId);
            SwapContent(areaId);
        }

        lastAreaId = areaId;
    }

    /// <summary>
    /// An area that was not visited has no list to update. Nothing is lost, since its rows read the
    /// unlock records when they are built.
    /// </summary>
    public void UpdateGroup(ObjectReplacementEventData data) =>
        areaDict.GetValueOrDefault(data.AreaId)?.UpdateGroup(data.GroupId);

    protected override void OnCreate()
    {
        Listen(OnUnlockObjectSuccess, UpdateGroup);
        Listen(OnReplaceObjectSuccess, UpdateGroup);
        // Keeps an area asked for earlier if it exists; -1 or an unknown id falls back to the
        // first. There must be at least one area, or the index throws.
        if (!FacilityData.Areas.Exists(area => area.Id == lastAreaId)) lastAreaId = FacilityData.Areas[0].Id;

        foreach (var area in FacilityData.Areas)
        {
            if (areaButtonDict.ContainsKey(area.Id))
            {
                Log.Error("Area Id is duplicated");
                continue;
            }

            var button = areaButtonDict[area.Id] = AreaViewportContent.AddChild<MenuAreaButton>(AreaButtonTemplate);
            button.InitArea(area.Id, area.AreaName, OnAreaButtonClicked, area.Id == lastAreaId);
        }

        BuildArea(lastAreaId);
    }

    protected override void OnEnable()
    {
        // Locks are read again at each enabling, so an area bought while the tab was disabled
        // appears open on return.
        foreach (var (areaId, button) in areaButtonDict) button.Lock.Active = !AreaUnlockSystemData.IsUnlockArea(areaId);
    }

    private void OnAreaButtonClicked(int areaId)
    {
        // A locked area only brings up the notice with its name; the selection, the list and
        // OnIrisShotClicked stay untouched.
        if (!AreaUnlockSystemData.IsUnlockArea(areaId))
        {
            OnShowUiEvent.ShowAreaLocked(FacilityData.GetFacilityAreaData(areaId)!.AreaName);
        }
        else if (areaId != lastAreaId)
        {
            OnIrisShotClicked.Raise();
            SetAreaShow(areaId);
        }
    }

    private void SwapButtons(int areaId)
    {
        if (!areaButtonDict.TryGetValue(lastAreaId, out var last))
        {
            Log.Error("Last Area Button is not found");
        }
        else if (!areaButtonDict.TryGetValue(areaId, out var next))
        {
            Log.Error("Area Button is not found");
        }
        else
        {
            // Deselecting comes first, so that asking for the area already selected ends with its
            // button selected.
            last.SetUnselected();
            next.SetSelected();
        }
    }

    private void SwapContent(int areaId)
    {
        if (!areaDict.TryGetValue(lastAreaId, out var last))
        {
            Log.Error("Last Area is not found");
            return;
        }

        // Hidden before the next list is shown, for the same reason: if both ids are equal, the
        // list must end up active.
        last.Node.Active = false;
        if (areaDict.TryGetValue(areaId, out var next)) next.Node.Active = true;
        else BuildArea(areaId);

        // Before the tutorial hears of it, since it may ask for another area at once.
        lastAreaId = areaId;
        OnIrisShotComplete.Raise();
    }

    private void BuildArea(int areaId)
    {
        if (FacilityData.GetFacilityAreaData(areaId) is not { } area) return;

        // Stored before InitArea fills it; from here on SwapContent finds the list and does not
        // build it twice.
        var content = areaDict[areaId] = Node.AddChild<MenuFacilityArea>(AreaTemplate);
        content.InitArea(area, FacilityUnlockDataSystem.GetAreaUnlockData(areaId), OnFacilityClicked);
    }

    /// <summary>
    /// Both callbacks ignore what they are given and hide the menu.
    /// </summary>
    private void OnFacilityClicked(FacilityIdData id) =>
        InformationFacilityOpener.OpenInformationUI(id, _ => HideMenu(), (_, _) => HideMenu());

    private void HideMenu() => OnHideUiEvent.Raise(new(UIKey.Menu));
}
