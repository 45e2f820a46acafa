using Pomvale.Engine.Animation;

namespace Pomvale.Content.World.Characters;

/// <summary>The gestures that people's clips are put together from. Angles are in degrees.</summary>
internal static class Acting
{
    public const int Left = -1, Right = 1;

    private const float SeatHeight = 1.7f;

    /// <summary>Small enough to vanish, but not so small that a bone's matrix loses its directions.</summary>
    private const float Hidden = 0.001f;

    /// <summary>Swings a hanging arm outward, then forward, then across the chest. Its prop may be tipped forward.</summary>
    public static Pose Arm(this Pose pose, int side, float forward = 0, float outward = 24, float across = 0, float tip = 0)
    {
        var (arm, hand) = side == Left ? (Bones.LeftArm, Bones.LeftHand) : (Bones.RightArm, Bones.RightHand);
        pose[arm].Turn = new(-forward, -across * side, outward * side);

        var reach = pose.Rig[hand].Pivot.Vector - pose.Rig[arm].Pivot.Vector;
        pose[hand].Offset = Vector3.Transform(reach, Turn.Euler(pose[arm].Turn)) - reach;
        pose[hand].Turn = new(tip, -across * side, 0);
        return pose;
    }

    public static Pose Arms(this Pose pose, float forward = 0, float outward = 24, float across = 0, float tip = 0) =>
        pose.Arm(Left, forward, outward, across, tip).Arm(Right, forward, outward, across, tip);

    public static Pose Legs(this Pose pose, float left, float right, float apart = 0)
    {
        pose[Bones.LeftLeg].Turn = new(-left, 0, -apart);
        pose[Bones.RightLeg].Turn = new(-right, 0, apart);
        return pose;
    }

    /// <summary>Leans forward from the hips; a stretch above 0 makes the body taller and thinner.</summary>
    public static Pose Body(this Pose pose, float lean = 0, float twist = 0, float sway = 0, float stretch = 0)
    {
        pose[Bones.Body].Turn = new(lean, twist, sway);
        pose[Bones.Body].Scale = new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        pose[Bones.Skirt].Turn = new(-lean / 2, 0, -sway);
        return pose;
    }

    /// <summary>At a nod of 0 the chin is a little raised.</summary>
    public static Pose Head(this Pose pose, float nod = 0, float turn = 0, float tilt = 0)
    {
        pose[Bones.Head].Turn = new(nod - 6, turn, tilt);
        return pose;
    }

    /// <summary>Moves the whole person off the ground, and turns and rocks them there.</summary>
    public static Pose Lift(this Pose pose, float height, float spin = 0, float rock = 0)
    {
        pose[Bones.Root].Offset.Y = height;
        pose[Bones.Root].Turn = new(0, spin, rock);
        return pose;
    }

    /// <summary>On a seat at the origin, with legs that dangle and may be kicked in turn.</summary>
    public static Pose Seated(this Pose pose, float kick = 0)
    {
        pose[Bones.Skirt].Scale = new(1, 0.42f, 1.05f);
        pose[Bones.Skirt].Offset = new(0, -0.08f, 0.12f);
        return pose.Lift(SeatHeight + 0.26f - pose.Rig[Bones.Body].Pivot.Vector.Y).Legs(74 + kick, 74 - kick, 5).EmptyHanded();
    }

    public static Pose EmptyHanded(this Pose pose)
    {
        pose[Bones.Held].Scale = new(Hidden);
        return pose;
    }

    /// <summary>An ordinary smile is 1 open and 1 wide.</summary>
    public static Pose Mouth(this Pose pose, float open, float wide = 1)
    {
        pose[Bones.Mouth].Scale = new(wide, open, open);
        return pose;
    }

    /// <summary>Delight from 0 to 1: the eyes narrow, then shut into arcs.</summary>
    public static Pose Beaming(this Pose pose, float amount = 1)
    {
        var isShut = amount > 0.45f;
        pose[Bones.Eyes].Scale = isShut ? new(Hidden) : new(1, 1 - amount, 1);
        pose[Bones.HappyEyes].Scale = new(isShut ? 1 / Figure.Sunken : 1);
        pose[Bones.LeftBrow].Offset.Y = pose[Bones.RightBrow].Offset.Y = 0.04f * amount;
        return pose;
    }

    /// <summary>Turns the mouth down. The brows knit when the anger is above 0, and plead below it.</summary>
    public static Pose Frowning(this Pose pose, float anger = 1)
    {
        pose[Bones.Mouth].Turn = new(2 * Figure.MouthSlope, 0, 180);
        pose[Bones.Mouth].Offset = new(0, -0.06f, 0.01f);
        pose[Bones.LeftBrow].Turn = new(0, 10 * anger, -30 * anger);
        pose[Bones.RightBrow].Turn = new(0, -10 * anger, 30 * anger);
        pose[Bones.LeftBrow].Offset = pose[Bones.RightBrow].Offset = new(0, -0.1f * Math.Max(anger, 0), 0.06f);
        return pose;
    }

    /// <summary>Two steps, with the arms swinging against the legs.</summary>
    public static Pose Stride(this Pose pose, float progress, float reach = 36, float bounce = 0.2f, float lean = 4)
    {
        var swing = Motion.Wave(progress);
        var rise = 1 - Motion.Hop(progress, 2);
        return pose.Legs(reach * swing, -reach * swing).Lift(bounce * rise - 0.05f, rock: 2.5f * swing)
            .Body(lean, 6 * swing, stretch: 0.05f * (rise - 0.4f)).Head(-lean / 2, -4 * swing, -3 * swing)
            .Arm(Left, -reach * swing).Arm(Right, reach * swing);
    }

    /// <summary>Both hands under the plate.</summary>
    public static Pose Carrying(this Pose pose) => pose.Arms(78, 6, 8).EmptyHanded();
}
