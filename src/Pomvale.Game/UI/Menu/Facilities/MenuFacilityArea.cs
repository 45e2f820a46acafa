/*
 * Builds one row per facility group of an area and passes later updates to the row concerned. A
 * tap climbs from tile to row to area, and the area completes the id before calling its owner. The
 * checker beside it switches scrolling through a shared event, which it both raises and hears.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Game.UI.Menu.Facilities;

/// <summary>The list of one area's facility groups.</summary>
public sealed class MenuFacilityArea : Component
{
    private readonly Dictionary<int, MenuFacilityGroup> groupDict = [];

    public required Node GroupsViewportContent { get; init; }

    public required Template GroupTemplate { get; init; }

    public void InitArea(FacilityAreaData area, FacilityAreaUnlockData? records, Action<FacilityIdData> onFacilityClicked)
    {
        foreach (var group in area.Groups)
        {
            // The first group with an id keeps its row. A group without an unlock record gets
            // none, so with null records the list stays empty and each group is logged.
            if (groupDict.ContainsKey(group.Id))
            {
                Log.Error("Group is already initialized");
            }
            else if (records?.GetGroupUnlockData(group.Id) is not { } record)
            {
                Log.Error("Group unlock data is not found");
            }
            else
            {
                var row = groupDict[group.Id] = GroupsViewportContent.AddChild<MenuFacilityGroup>(GroupTemplate);
                // The row knows only the facility's id; area 2 and group 5 turn facility 51 into
                // (2, 5, 51).
                row.InitGroup(group, record, facilityId => onFacilityClicked(new(area.Id, group.Id, facilityId)));
            }
        }
    }

    public void UpdateGroup(int groupId)
    {
        if (groupDict.TryGetValue(groupId, out var row)) row.UpdateGroup();
        else Log.Error($"Group {groupId} is not exist");
    }
}

/// <summary>Holds a facility list still during the tutorial, so that what the spotlight is on stays under it.</summary>
public sealed class MenuFacilityAreaChecker : Component
{
    public required TutorialStatusDataSystem TutorialStatusDataSystem { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required GameEvent<bool> OnEnableScrollRect { get; init; }

    /// <summary>
    /// Must be listening before Start raises the event, or this list would miss its own call to
    /// hold still.
    /// </summary>
    protected override void OnCreate() => Listen(OnEnableScrollRect, isEnabled => ScrollRect.Enabled = isEnabled);

    protected override void Start()
    {
        if (!TutorialStatusDataSystem.IsCompleteAllTutorial()) OnEnableScrollRect.Raise(false);
    }
}
