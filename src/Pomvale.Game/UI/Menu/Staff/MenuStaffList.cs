/*
 * Builds the staff rows, keeps them in step with the game's events and runs their experience
 * clocks. InitStaffList fills staffDict, through which events find their row by staff id. Update
 * advances each row and passes a changed value to the information window if that row was the last
 * one opened. Enabling the list or regaining focus redraws the rows from their records.
 */
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Menu.Staff;

/// <summary>A row for each member of staff. Its clock also moves the bar of the staff window that it opened.</summary>
public sealed class MenuStaffList : Component
{
    private readonly Dictionary<int, MenuStaff> staffDict = [];
    /// <summary>
    /// Starts at -1 and is set when a tap opens the staff window; Update compares row ids with it.
    /// </summary>
    private int openingStaffInformationId = -1;

    public required StaffDataSystem StaffDataSystem { get; init; }

    public required StaffLevelDataSystem StaffLevelDataSystem { get; init; }

    /// <summary>Those whose price is never shown.</summary>
    public required IReadOnlyList<int> SpecialStaffCollection { get; init; }

    public required Template StaffTemplate { get; init; }

    public required Node StaffsViewportContent { get; init; }

    public required StaffInformationOpener StaffInformationOpener { get; init; }

    public required GameEvent<int> OnStaffStartWorking { get; init; }

    public required GameEvent<int> OnStaffStartResting { get; init; }

    public required GameEvent<int> OnStaffUpgradeComplete { get; init; }

    public required GameEvent<int> OnStaffEarnExperienceComplete { get; init; }

    public required GameEvent<float> OnLikesChanged { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public void InitStaffList()
    {
        foreach (var staff in StaffDataSystem.StaffDataList)
        {
            // A member without a level record is logged and gets no row, so later events for that
            // id log an error in Row and do nothing else.
            if (StaffLevelDataSystem.GetStaffLevelData(staff.Id) is not { } record)
            {
                Log.Error($"Staff level data with id {staff.Id} is null");
                continue;
            }

            var row = staffDict[staff.Id] = StaffsViewportContent.AddChild<MenuStaff>(StaffTemplate);
            // The callback captures the staff data and record, so a tap needs no second lookup and
            // ignores the id it is given.
            row.InitStaff(staff, record, SpecialStaffCollection.Contains(staff.Id), _ => OnStaffClicked(staff, record));
        }
    }

    protected override void OnEnable()
    {
        Listen(OnStaffStartWorking, id => Row(id)?.SetWorkingStatus());
        Listen(OnStaffStartResting, id => Row(id)?.SetWorkingStatus());
        Listen(OnStaffUpgradeComplete, id => Row(id)?.Refresh());
        Listen(OnStaffEarnExperienceComplete, id => Row(id)?.SetExperience());
        // A change in likes can alter which hire conditions hold, so only the lock part of each
        // row is redrawn.
        Listen(OnLikesChanged, _ =>
        {
            foreach (var row in staffDict.Values) row.SetLock();
        });
        RefreshRows();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        // Redrawing replaces each row's own count with the experience in its record.
        if (focused) RefreshRows();
    }

    protected override void Update()
    {
        foreach (var (id, row) in staffDict)
        {
            // CountExperience stands first so that each row's clock advances; with the id test in
            // front, only the opened member would gather time. It returns true only when a whole
            // second was counted, which spares the window needless updates.
            if (row.CountExperience(Time.Delta) && id == openingStaffInformationId)
            {
                StaffInformationOpener.SetStaffInformationExperienceUI(row.CurrentExp, row.MaxExp);
            }
        }
    }

    private void RefreshRows()
    {
        foreach (var row in staffDict.Values) row.Refresh();
    }

    private MenuStaff? Row(int staffId)
    {
        if (!staffDict.TryGetValue(staffId, out var row)) Log.Error($"Staff with id {staffId} is not found");
        return row;
    }

    private void OnStaffClicked(StaffData staff, StaffLevelData record)
    {
        // Someone already hired opens the window even if a hire condition no longer holds.
        // Otherwise an unmet condition leads to a notice with the first obstacle's text.
        if (record.CurrentLevel > 0 || staff.IsMeetUnlockRequirement())
        {
            StaffInformationOpener.OpenStaffInformationUI(staff.Id);
            openingStaffInformationId = staff.Id;
        }
        else if (staff.GetFirstConditionNotAvailable() is { } line)
        {
            OnShowUi.ShowNotice(line.Text, line.Parameters);
        }
    }
}
