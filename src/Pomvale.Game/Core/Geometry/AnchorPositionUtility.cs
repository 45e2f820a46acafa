using Pomvale.Engine.UI;

namespace Pomvale.Game.Core.Geometry;

public enum AnchorMaxMin
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}

/// <summary>Anchors by name, for places that are written down as data.</summary>
public static class AnchorPositionUtility
{
    /// <summary>Ties the rectangle to one point of its parent; an unknown value changes nothing.</summary>
    public static void SetAnchorMaxMin(this RectNode rect, AnchorMaxMin anchorPos)
    {
        if (!Enum.IsDefined(anchorPos)) return;

        var (row, column) = Math.DivRem((int)anchorPos, 3);
        rect.AnchorMin = rect.AnchorMax = new(column / 2f, 1 - row / 2f);
    }
}
