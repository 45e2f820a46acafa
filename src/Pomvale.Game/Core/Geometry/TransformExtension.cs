namespace Pomvale.Game.Core.Geometry;

/// <summary>Which way a flat picture points as drawn; the value is the degrees taken off when it is aimed.</summary>
public enum FacingDirection { Up = 270, Down = 90, Left = 180, Right = 0 }

/// <summary>Placing and aiming nodes in the X-Y plane.</summary>
public static class TransformExtension
{
    public enum FacingDirectionRotate { Up = 270, Down = 90, Left = 180, Right = 0 }

    public static void RotationLocalDirect(this Node node, Vector2 direction) =>
        node.LocalRotation = Turn.Toward(new(direction, 0));

    public static void RotationDirect(this Node node, Vector2 direction) => node.Rotation = Turn.Toward(new(direction, 0));

    public static void RotationDirect2D(this Node node, Vector2 direction, FacingDirection facing = FacingDirection.Down) =>
        node.Rotation = Turn.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) - (int)facing);

    /// <summary>Puts the node at an angle, clockwise from above the pivot, and keeps its distance.</summary>
    public static void TranposeAroundLocal2D(this Node node, Vector2 pivot, float angle)
    {
        var place = node.LocalPosition.AsVector2();
        node.SetLocalPosition2D(place.Rotate2DAround(pivot, Vector2.Distance(pivot, place), angle));
    }

    public static void SetLocalPosition2D(this Node node, Vector2 to) => node.LocalPosition = node.LocalPosition.Insert(to);

    public static void SetLocaPosX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocaPosY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocaPosZ(this Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };
}
