using Pomvale.Content.World.Effects;
using Pomvale.Game.World.Areas;

namespace Pomvale.Content.World.Areas;

/// <summary>Wires the area manager, and ties things on the map to an area's being open.</summary>
public static class AreaNodes
{
    public static AreaManager AddToMap(Node root, GameAssets assets) => root.AddChild(nameof(AreaManager)).Add(new AreaManager
    {
        AreaDataSystem = assets.Areas.Catalogue,
        AreaUnlockSystemData = assets.Areas.Unlocks,
        CurrencyDataSystem = assets.Currencies.Store,
        EvUnlockArea = assets.Areas.Unlock,
        EvUnlockAreaDone = assets.Areas.UnlockDone,
        OnCameraFocusTargetByConfig = assets.Camera.FocusByConfig,
        CameraEventDataConfig = assets.Camera.Settings.Area,
        ObjectReplacementConfig =
            new() { ObjectSmallScale = new(0.6f), ObjectLargeScale = new(1.06f), ObjectScaleDownTime = 0.25f },
        SmokedEffectTemplate = ReplacementSmoke.Build,
        OnPlaySound = assets.Sound.Play,
    });

    extension(Node parent)
    {
        /// <summary>A child that stays switched off, with whatever is put into it, until the area has opened.</summary>
        public Node AddOnceOpen(GameAssets assets, int area, string name)
        {
            var child = parent.AddChild(new Node(name) { Active = false });
            parent.Add(new EnableByArea
            {
                AreaUnlockSystemData = assets.Areas.Unlocks,
                IdAreaCheck = area,
                EvUnlockAreaDone = assets.Areas.UnlockDone,
                ObjShow = child,
            });
            return child;
        }
    }
}
