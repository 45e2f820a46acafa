using Pomvale.Game.World.Areas;

namespace Pomvale.Content.World.Areas;

/// <summary>Ties things on the map to an area's being open.</summary>
public static class AreaNodes
{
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
