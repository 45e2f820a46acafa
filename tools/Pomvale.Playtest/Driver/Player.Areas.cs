using Pomvale.Game.World.Areas;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Playtest.Driver;

// The map's areas, by their ids.
public sealed partial class Player
{
    public bool HasOpened(int area) => Assets.Areas.Unlocks.IsUnlockArea(area);

    /// <summary>Brings a point of the map to the middle of the screen, as dragging there would.</summary>
    public Player LookAt(Vector3 point, float? size = null)
    {
        var hasArrived = false;
        var rig = Find<CameraMain>();
        Assets.Camera.MoveToTarget.Raise(
            new(point, 0.1f, size ?? rig.MainCamera.OrthographicSize, 0.1f, () => hasArrived = true));
        return WaitUntil(() => hasArrived).WaitForCamera();
    }

    /// <summary>Goes to a locked area and taps it.</summary>
    public Player TapLock(int area)
    {
        var plot = App.Scenes.Active.Root.GetAllInChildren<AreaUnlockObject>().Single(each => each.AreaInfo.Id == area);
        return LookAt(plot.Node.Position).Tap(plot);
    }

    /// <summary>Buys an area by taps, and watches it open.</summary>
    public Player BuyArea(int area)
    {
        var isOpen = false;
        void End(int opened) => isOpen = opened == area;

        Assets.Areas.UnlockDone.AddListener(End);
        TapLock(area).Tap("Buy").WaitUntil(() => isOpen);
        Assets.Areas.UnlockDone.RemoveListener(End);
        return this;
    }
}
