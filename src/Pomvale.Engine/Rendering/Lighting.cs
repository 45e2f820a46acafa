namespace Pomvale.Engine.Rendering;

/// <summary>The light that the world stands in. Left as it is, a warm afternoon.</summary>
public sealed record Lighting
{
    /// <summary>The way that the sunlight travels; of length 1.</summary>
    public Vector3 SunDirection
    {
        get;
        init => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new(0.66f, -1, 0.1f));

    /// <summary>What the sun adds to a surface that faces it.</summary>
    public Color Sun { get; init; } = new(0.39f, 0.37f, 0.24f);

    /// <summary>The light on a surface that faces up, in the shade too.</summary>
    public Color SkyAmbient { get; init; } = new(0.69f, 0.68f, 0.76f);

    /// <summary>The light that the ground throws back on a surface that faces down.</summary>
    public Color GroundAmbient { get; init; } = new(0.72f, 0.65f, 0.60f);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Hex(0x8CC56B);
}
