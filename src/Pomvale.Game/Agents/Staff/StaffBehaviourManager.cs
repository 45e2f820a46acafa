using Pomvale.Game.Agents.Staff.Marketer;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Agents.Staff;

/// <summary>Puts the hired staff on the map, ticks them, and shows each newcomer to the player.</summary>
public sealed class StaffBehaviourManager : Component
{
    private readonly Dictionary<int, StaffBehaviour> staffBehaviours = [];

    /// <summary>Also those whose template is still loading, so that a quick upgrade brings no twin.</summary>
    private readonly HashSet<int> spawned = [];

    public required StaffReferenceCache StaffReferenceCache { get; init; }
    public required StaffLevelDataSystem StaffLevelDataSystem { get; init; }

    /// <summary>Those whom another manager owns.</summary>
    public required IReadOnlyList<int> SpecialStaffCollection { get; init; }

    public required StaffMarketerManager StaffMarketerManager { get; init; }
    public required CameraEventDataConfig CameraEventDataConfig { get; init; }
    public required GameEvent<int> OnStaffUpgradeComplete { get; init; }
    public required GameEvent<int> EvStaffTutorial { get; init; }
    public required GameEvent<bool> OnLockUI { get; init; }
    public required GameEvent<bool> OnPauseNotification { get; init; }
    public required UiLoaderGameEvent OnHideUiEvent { get; init; }
    public required CameraFollowGameEvent OnCameraFollow { get; init; }
    public required GameEvent<int> OnCompleteTutStaffUnlock { get; init; }

    /// <summary>Those who are on the map, by id.</summary>
    public IReadOnlyDictionary<int, StaffBehaviour> StaffBehaviours => staffBehaviours;

    /// <summary>Once, when the facilities have been placed.</summary>
    public void Init()
    {
        foreach (var hired in StaffLevelDataSystem.ListStaffUnlock()) SpawnStaff(hired.Id);
        StaffMarketerManager.Init();
    }

    public void OnUpdate()
    {
        foreach (var staff in staffBehaviours.Values) staff.OnUpdate();
        StaffMarketerManager.OnUpdate();
    }

    protected override void OnEnable()
    {
        Listen(OnStaffUpgradeComplete, UpdateData);
        Listen(EvStaffTutorial, ShowTutFocusCamera);
    }

    private void SpawnStaff(int id)
    {
        if (SpecialStaffCollection.Contains(id) || StaffReferenceCache.GetInfoByID(id) is not { } info) return;
        if (!spawned.Add(id)) return;

        Run(async () =>
        {
            var staff = (await App.Assets.InstantiateAsync(info.Path, Node)).Get<StaffBehaviour>()!;
            staff.Init();
            staffBehaviours[id] = staff;
            staff.BeginWork();
        });
    }

    private void UpdateData(int idStaff)
    {
        if (staffBehaviours.TryGetValue(idStaff, out var staff)) staff.ReadData();
        else SpawnStaff(idStaff);
    }

    private void ShowTutFocusCamera(int idStaff)
    {
        if (!staffBehaviours.TryGetValue(idStaff, out var staff))
        {
            // The marketer is not ours to show, but whoever waits for the end of an introduction must still hear of it:
            // a quest list that stepped aside for his hire would otherwise keep the screen locked.
            OnCompleteTutStaffUnlock.Raise(idStaff);
            return;
        }

        OnLockUI.Raise(true);
        OnHideUiEvent.Raise(new(UIKey.Menu));
        OnPauseNotification.Raise(true);
        var (zoom, zoomTime, timeFollow) = CameraEventDataConfig;
        OnCameraFollow.Raise(
            new(staff.Node, StartFollow: null, zoom, zoomTime, timeFollow, () => EndTut(idStaff), IsKeepZoomValue: false));
    }

    private void EndTut(int idStaff)
    {
        OnLockUI.Raise(false);
        OnPauseNotification.Raise(false);
        OnCompleteTutStaffUnlock.Raise(idStaff);
    }
}
