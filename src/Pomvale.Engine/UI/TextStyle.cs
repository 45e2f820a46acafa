namespace Pomvale.Engine.UI;

public enum FontWeight { Regular, SemiBold, Bold, ExtraBold }

/// <summary>How a label looks. Sizes are units of the reference canvas.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    /// <summary>The smallest size that is still easy to read.</summary>
    public const float SmallestLegible = 26;

    /// <summary>A text that does not fit shrinks, but not below this.</summary>
    public float MinSize { get; init; } = SmallestLegible;

    public Vector2 Align { get; init; } = Anchor.Centre;

    public bool Wraps { get; init; } = true;

    /// <summary>
    /// A line that does not fit even at the smallest size is cut where it runs out of room and ends in an ellipsis,
    /// instead of sticking out. For a text that does not wrap, such as a name that a player chose.
    /// </summary>
    public bool Ellipsis { get; init; }

    /// <summary>From one line to the next, in sizes.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>The width of the line around the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is repeated below the letters, as a hard shadow.</summary>
    public float OutlineDrop { get; init; }
}
