/*
 * Brings the map and the player's abilities in line with the ownership records, and carries out
 * purchases. A purchase marks the record and raises its success at once, then goes through
 * ReplaceFacility, which places the group if needed and starts the camera show; gifts and
 * abilities follow only when the show ends. Groups are placed a step after they are asked for, so
 * code that needs one passes a callback. What already stands is known from placedGroups, which
 * both placing and showing consult.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.World.Areas;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.Economy.Facilities;

/// <summary>Puts the facilities on the map, and carries out every purchase and change of variant. It checks no price.</summary>
public sealed partial class FacilityManager : Component
{
    /// <summary>
    /// Holds one group for each pair of area and group id, entered only once its node has joined
    /// the scene.
    /// </summary>
    private readonly Dictionary<(int Area, int Group), FacilityGroupBase> placedGroups = [];

    public required FacilitySystemData FacilitySystemData { get; init; }

    public required FacilityPrefabSystemData FacilityPrefabSystemData { get; init; }

    public required FacilityUnlockDataSystem FacilityUnlockDataSystem { get; init; }

    public required AreaUnlockSystemData AreaUnlockSystemData { get; init; }

    /// <summary>
    /// Counts the owned variants of open areas: rebuilt from the records by ApplyEffects, then
    /// raised by one for each purchase.
    /// </summary>
    public required IntegerSO FacilityUnlockedNumber { get; init; }

    public required ObjectReplacementGameEvent OnUnlockObject { get; init; }

    public required ObjectReplacementGameEvent OnReplaceObject { get; init; }

    public required GameEvent<int> EvUnlockArea { get; init; }

    public required ObjectReplacementGameEvent OnUnlockObjectSuccess { get; init; }

    /// <summary>
    /// Goes out after the show, once gifts and abilities are given, whereas OnUnlockObjectSuccess
    /// goes out before the show starts.
    /// </summary>
    public required ObjectReplacementGameEvent OnUnlockObjectEndedEvent { get; init; }

    public required ObjectReplacementGameEvent OnReplaceObjectSuccess { get; init; }

    public void OnAwake()
    {
        Listen(OnReplaceObject, ReplaceFacility);
        Listen(OnUnlockObject, UnlockFacility);
        Listen(EvSetEnableUnfocusCameraEffect, SetEnableFocusCameEffect);
        IsUnfocusCameraEffect = true;
    }

    /// <summary>Called after the area manager has started.</summary>
    public void OnStart()
    {
        // Not before now: the area manager must hear of a purchase first, since nothing counts as owned until it sets the flag.
        Listen(EvUnlockArea, UnlockArea);
        ApplyEffects();
    }

    /// <summary>Asks for the groups of one open area a frame.</summary>
    public async Task SpawnFacilities()
    {
        // The filter is lazy, so each area is tested when the loop reaches it, frames after the
        // first. An area asked for here and by UnlockArea still gets each group once, because
        // InstantiateGroup checks again before placing.
        foreach (var area in FacilityUnlockDataSystem.AreaUnlockDataList.Where(area => area.IsUnlock()))
        {
            SpawnFacilityInArea(area.Id);
            await Wait.NextFrame;
        }

        await Wait.NextFrame;
    }

    public void ApplyEffects()
    {
        // Reset first because ApplyEffectsArea only adds: with 3 owned variants, a second run
        // without this would leave 6.
        FacilityUnlockedNumber.Value = 0;
        foreach (var area in FacilitySystemData.Areas)
        {
            if (AreaUnlockSystemData.IsUnlockArea(area.Id)) ApplyEffectsArea(area.Id);
        }
    }

    public void ApplyEffectsArea(int idArea)
    {
        foreach (var group in FacilitySystemData.GetFacilityAreaData(idArea)?.Groups ?? [])
        {
            foreach (var facility in group.Facilities)
            {
                if (!FacilityUnlockDataSystem.IsFacilityUnlock(idArea, group.Id, facility.Id)) continue;

                // Hands over gifts of a purchase whose show has not reached its end. Whichever
                // comes first, this or the end of the show, clears the flag, so they are given
                // once.
                GiveOwedGifts(facility, FacilityUnlockDataSystem.GetFacility(idArea, group.Id, facility.Id));
                facility.ApplyPermanentAbilities();
                FacilityUnlockedNumber.Value++;
            }
        }
    }

    public void SpawnFacilityInArea(int idArea)
    {
        foreach (var group in FacilityUnlockDataSystem.GetAreaUnlockData(idArea)?.GroupUnlockDataList ?? [])
        {
            // A negative choice, such as FacilityGroupUnlockData.Nothing, means that nothing
            // stands there yet, so the group waits for its first purchase.
            if (group.SelectingFacilityId < 0) continue;
            if (FacilityPrefabSystemData.GetGroupPrefabData(idArea, group.Id) is not { } prefab) continue;
            InstantiateGroup(idArea, group.Id, group.SelectingFacilityId, prefab, isInitModel: true);
        }
    }

    public void UnlockArea(int idArea)
    {
        ApplyEffectsArea(idArea);
        SpawnFacilityInArea(idArea);
    }

    public void UnlockFacility(ObjectReplacementEventData data)
    {
        var (areaId, groupId, facilityId) = data;
        if (FacilityUnlockDataSystem.IsFacilityUnlock(areaId, groupId, facilityId))
        {
            Log.Error("Facility is already unlocked");
            return;
        }

        if (FacilitySystemData.GetFacilityData(areaId, groupId, facilityId) is not { } facility)
        {
            Log.Error("Facility data is not found");
            return;
        }

        var record = FacilityUnlockDataSystem.GetFacility(areaId, groupId, facilityId);
        FacilityUnlockDataSystem.UnlockFacility(areaId, groupId, facilityId);
        // Stays set until the gifts are handed over, so that ApplyEffectsArea can still give them
        // if the show does not finish.
        record?.IsGiftOwed = true;
        FacilityUnlockedNumber.Value++;
        OnUnlockObjectSuccess.Raise(data);
        ReplaceFacility(data, () =>
        {
            GiveOwedGifts(facility, record);
            // Runs only on a purchase; for variants already owned, ApplyEffectsArea repeats just
            // the apply step below.
            facility.UnlockPermanentAbilities();
            facility.ApplyPermanentAbilities();
            OnUnlockObjectEndedEvent.Raise(data);
        });
    }

    public void ReplaceFacility(ObjectReplacementEventData data) =>
        ReplaceFacility(data, () => OnReplaceObjectSuccess.Raise(data));

    /// <summary>Plays the show, placing the group first if this is its first variant.</summary>
    public void ReplaceFacility(ObjectReplacementEventData data, Action? onReplaceComplete)
    {
        var (areaId, groupId, facilityId) = data;
        if (FacilitySystemData.GetFacilityData(areaId, groupId, facilityId) is null) return;

        if (GetGroupObject(areaId, groupId) is not null)
        {
            FacilityUnlockDataSystem.SetSelectingFacility(areaId, groupId, facilityId);
            Show();
        }
        else if (FacilityPrefabSystemData.GetGroupPrefabData(areaId, groupId) is { } prefab)
        {
            // The model is not initialised here, since the show that follows swaps in the variant
            // itself.
            InstantiateGroup(areaId, groupId, facilityId, prefab, isInitModel: false, Show);
        }

        // Looks the group up only when it runs. Both paths ensure that it is registered by then:
        // the first has just found it, and the second calls back after AddGroupToDict or on
        // finding it placed.
        void Show() => FocusCamera(GetGroupObject(areaId, groupId)!, facilityId, onReplaceComplete);
    }

    /// <summary>The group is there a step later. A group that stands by then, placed by a call in the same step, stays alone.</summary>
    public void InstantiateGroup(
        int areaId,
        int groupId,
        int facilityId,
        FacilityPrefabGroupData groupPrefabData,
        bool isInitModel,
        Action? onInstantiateComplete = null) => AfterUnscaled(0, () =>
    {
        // Checked when the delayed step runs, not when it is asked for. If two calls for area 1,
        // group 2 come in one step, the first places the group and the second only runs its
        // callback, so its show plays on the same group.
        if (GetGroupObject(areaId, groupId) is not null)
        {
            onInstantiateComplete?.Invoke();
            return;
        }

        // Placed before it joins the scene, so that its hooks see where it stands.
        var node = App.Assets.Load<Template>(groupPrefabData.Prefab)();
        (node.LocalPosition, node.LocalRotation) = (groupPrefabData.Position, Turn.Euler(groupPrefabData.Rotation));
        if (Node.Scene!.Root.AddChild(node).Get<FacilityGroupBase>() is not { } group) return;

        // Must come before the callback, because Show fetches the group from the dictionary.
        AddGroupToDict(areaId, groupId, group);
        if (isInitModel) group.InitModel(facilityId);
        onInstantiateComplete?.Invoke();
    });

    public void AddGroupToDict(int areaId, int groupId, FacilityGroupBase group)
    {
        // TryAdd keeps the group that was entered first; a second one is logged and cannot be
        // found by lookup.
        if (!placedGroups.TryAdd((areaId, groupId), group)) Log.Error($"Group {groupId} is duplicated");
    }

    /// <summary>
    /// Null until the delayed placement has run, even if the group has already been asked for.
    /// </summary>
    public FacilityGroupBase? GetGroupObject(int areaId, int groupId) => placedGroups.GetValueOrDefault((areaId, groupId));

    private static void GiveOwedGifts(FacilityData facility, FacilityUnlockData? record)
    {
        if (record is not { IsGiftOwed: true }) return;

        // Cleared before the gifts are applied, so that a call coming back here while they take
        // effect finds nothing owed and cannot give them twice.
        record.IsGiftOwed = false;
        facility.ApplyOneTimeAbilities();
    }
}
