/*
 * Loads one object for each known area record at Init: the open area, or the lock that stands in
 * its stead. A purchase arrives as EvUnlockArea; it sets the flag, takes the money, loads the open
 * model, sends the camera there, pops the model up and then raises EvUnlockAreaDone. Locks are
 * kept by id in gameAreas, so that a purchase can retag their ground and destroy them. Loading is
 * asynchronous, so work on a loaded area belongs in the callback given to Load.
 */
using Pomvale.Engine.Navigation;
using Pomvale.Engine.Particles;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.World.Cameras;
using Pomvale.Game.World.ObjectReplacements;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.World.Areas;

/// <summary>Places each area, open or locked, and carries out the purchase of one with its show.</summary>
public sealed class AreaManager : Component
{
    private const string Source = "UnlockArea";
    private const float SmokeScale = 10;

    /// <summary>The locks that stand on the map, by area id.</summary>
    private readonly Dictionary<int, GameArea> gameAreas = [];

    public required AreaDataSystem AreaDataSystem { get; init; }

    public required AreaUnlockSystemData AreaUnlockSystemData { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required GameEvent<int> EvUnlockArea { get; init; }

    public required GameEvent<int> EvUnlockAreaDone { get; init; }

    public required CameraFollowGameEvent OnCameraFocusTargetByConfig { get; init; }

    public required CameraEventDataConfig CameraEventDataConfig { get; init; }

    public required ObjectReplacementConfig ObjectReplacementConfig { get; init; }

    public required Template SmokedEffectTemplate { get; init; }

    public GameEvent<string>? OnPlaySound { get; init; }

    /// <summary>The navigation grid must have been loaded.</summary>
    public void Init()
    {
        foreach (var record in AreaUnlockSystemData.AreUnlockDatas)
        {
            if (AreaDataSystem.GetAreaInfo(record.Id) is { } info) SpawnArea(info, record.IsUnlock);
        }
    }

    // This early, because the other listeners expect the flag to be set when they hear of the purchase.
    protected override void OnCreate() => Listen(EvUnlockArea, UnlockArea);

    private static void Retag(GameArea area, int tag)
    {
        // Half the size to either side of the centre spans the collider's box: centre 10 and size
        // 4 on one axis give 8 to 12.
        var (centre, half) = (area.Col.WorldCenter, area.Col.Size / 2);
        Navigator.Active.Grid.Retag(centre - half, centre + half, tag);
    }

    private void SpawnArea(AreaInfo info, bool isUnlock) => Load(isUnlock ? info.AreaModelPath : info.AreaLockModelPath, area =>
    {
        area.Init();
        if (isUnlock) return;

        // Only locks are remembered and tagged; UnlockArea undoes both.
        gameAreas[info.Id] = area;
        Retag(area, GroundTags.LockedArea);
    });

    private void UnlockArea(int id)
    {
        // An area that is already open stops here, before any money is taken.
        if (AreaDataSystem.GetAreaInfo(id) is not { } info || AreaUnlockSystemData.IsUnlockArea(id)) return;

        // Comes before the load, so that a second event for this area is turned away while the
        // model is still on its way.
        AreaUnlockSystemData.SetUnlock(id);
        // The balance is not checked here: AreaUnlockObject compares it with the price before it
        // raises the event. Area 3 is tracked as "UnlockArea_3".
        CurrencyDataSystem.CurrencyChangedImmediately(
            new(CurrencyType.Money, -info.Price, Source, $"{Source}_{id}", TypeTrackingCurrency.Immediately));

        Load(info.AreaModelPath, area =>
        {
            // Shrunk before the camera sets off, so that the model is still small when Reveal pops
            // it up.
            area.PosModel.LocalScale = ObjectReplacementConfig.ObjectSmallScale;
            FocusCamera(area, id);
            if (!gameAreas.Remove(id, out var locked)) return;

            // Must come before the node is destroyed, since the box is read from the lock's own
            // collider.
            Retag(locked, GroundTags.UnlockedArea);
            locked.Node.Destroy();
        });
    }

    private void Load(string address, Action<GameArea> loaded)
    {
        // With no address the callback never runs, so a purchase then ends with the flag and the
        // payment, without camera, show or EvUnlockAreaDone.
        if (address.Length == 0) return;

        Run(async () =>
        {
            var node = await App.Assets.InstantiateAsync(address);
            if (node.Get<GameArea>() is { } area) loaded(area);
        });
    }

    private void FocusCamera(GameArea area, int idArea)
    {
        var (zoom, zoomTime, timeFollow) = CameraEventDataConfig;
        // Reveal travels with the request as its callback, so the show waits until the camera's
        // side calls it.
        OnCameraFocusTargetByConfig.Raise(
            new(area.PosModel, StartFollow: null, zoom, zoomTime, timeFollow, () => Reveal(area, idArea), IsKeepZoomValue: true));
    }

    private void Reveal(GameArea area, int idArea)
    {
        OnPlaySound?.Raise(AudioGroupConstrant.UnlockFacility);
        PlaySmokedEffect(area);
        ObjectReplacementConfig.Pop(Tween, area.PosModel).OnComplete(() =>
        {
            EvUnlockAreaDone.Raise(idArea);
            area.OnComplete();
        });
    }

    private void PlaySmokedEffect(GameArea area) => App.Pool.PlayOnce(SmokedEffectTemplate, area.PosModel.Position, SmokeScale);
}
