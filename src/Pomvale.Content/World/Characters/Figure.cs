using Pomvale.Engine.Models;

namespace Pomvale.Content.World.Characters;

/// <summary>The bones that every person has, by their index in the rig.</summary>
public static class Bones
{
    public const int Root = 0, Body = 1, Head = 2, LeftArm = 3, RightArm = 4, LeftLeg = 5, RightLeg = 6;

    /// <summary>For props. They go where the arms put them but stay upright, unless a clip tips them.</summary>
    public const int LeftHand = 7, RightHand = 8;

    /// <summary>The level place before the chest where a plate is carried.</summary>
    public const int BuffetHand = 9;

    public const int Eyes = 10, LeftBrow = 11, RightBrow = 12, Mouth = 13, Held = 14, Skirt = 15;

    /// <summary>The arcs of eyes that are shut with delight. They wait inside the head until a clip brings them out.</summary>
    public const int HappyEyes = 16;
}

/// <summary>A person's measurements, in world units.</summary>
internal sealed class Figure
{
    /// <summary>The height that the torso and what is worn on it are drawn for, before they are scaled to fit.</summary>
    public const float TorsoDrawnHeight = 2;

    /// <summary>Degrees by which the face slopes away under the chin where the mouth is.</summary>
    public const float MouthSlope = 20;

    /// <summary>The scale about the middle of the head at which the happy eyes wait.</summary>
    public const float Sunken = 0.8f;

    // Places on the face, which is drawn on a ball of radius 1.
    public static readonly Vector2 EyeSpot = new(0.37f, 0.02f);
    public static readonly Vector2 BrowSpot = new(0.38f, 0.33f);
    public static readonly Vector2 MouthSpot = new(0, -0.37f);

    public Figure(Look look)
    {
        var isChild = look.Age == Age.Child;
        var tallness = (isChild ? 0.72f : look.Age == Age.Elder ? 0.92f : 1)
            * look.Height switch { Stature.Short => 0.86f, Stature.Tall => 1.16f, _ => 1 };
        var (width, depth) = look.Build switch
        {
            Build.Slim => (0.86f, 0.78f),
            Build.Stout => (1.36f, 1.3f),
            Build.Broad => (1.42f, 1.05f),
            _ => (1.04f, 0.92f),
        };
        var girth = isChild ? 0.82f : 1;

        Torso = new(width * girth, MathF.Pow(tallness, 0.8f), depth * girth);
        Hip = new(0.4f * Torso.X, 1.5f * MathF.Pow(tallness, 1.25f), 0);
        Shoulder = new((look.Build == Build.Broad ? 0.8f : 0.72f) * Torso.X, Waist + 1.52f * Torso.Y, 0);
        Hand = Shoulder - Vector3.UnitY * 1.3f * Torso.Y;
        Limb = 0.26f * MathF.Sqrt(Torso.X);
        HeadSize = new Vector3(1.42f, 1.28f, 1.3f) * (isChild ? 0.93f : 1);
        Neck = new(0, Waist + 1.9f * Torso.Y, look.Age == Age.Elder ? 0.2f : 0);
        HeadCenter = Neck + new Vector3(0, HeadSize.Y * 0.86f, 0.05f);
    }

    /// <summary>The scale of the torso.</summary>
    public Vector3 Torso { get; }

    /// <summary>The right one, as are the shoulder and the hand.</summary>
    public Vector3 Hip { get; }

    public Vector3 Shoulder { get; }

    public Vector3 Hand { get; }

    /// <summary>The radius of an arm.</summary>
    public float Limb { get; }

    public Vector3 Neck { get; }

    public Vector3 HeadCenter { get; }

    /// <summary>The head's three radii.</summary>
    public Vector3 HeadSize { get; }

    /// <summary>The height at which the torso begins.</summary>
    public float Waist => Hip.Y - 0.22f;

    public Rig Rig => new(
        new(-1, 0),
        new(Bones.Root, Hip with { X = 0 }),
        new(Bones.Body, Neck),
        new(Bones.Body, Left(Shoulder)),
        new(Bones.Body, Shoulder),
        new(Bones.Root, Left(Hip)),
        new(Bones.Root, Hip),
        new(Bones.Body, Left(Hand)),
        new(Bones.Body, Hand),
        new(Bones.Root, new Vector3(0, Shoulder.Y - 0.1f, 0.9f + 0.7f * Torso.Z)),
        new(Bones.Head, OnHead(EyeSpot) with { X = 0 }),
        new(Bones.Head, Left(OnHead(BrowSpot))),
        new(Bones.Head, OnHead(BrowSpot)),
        new(Bones.Head, OnHead(MouthSpot)),
        new(Bones.RightHand, Hand),
        new(Bones.Body, new Vector3(0, Waist + 0.6f * Torso.Y, 0)),
        new(Bones.Head, HeadCenter));

    public static Vector3 OnBall(Vector2 spot) => new(spot, MathF.Sqrt(1 - spot.LengthSquared()));

    private static Vector3 Left(Vector3 right) => right with { X = -right.X };

    private Vector3 OnHead(Vector2 spot) => HeadCenter + OnBall(spot) * HeadSize;
}
