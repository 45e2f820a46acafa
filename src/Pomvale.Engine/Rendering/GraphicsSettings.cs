namespace Pomvale.Engine.Rendering;

/// <summary>How finely the world is drawn: samples for each pixel, and the shadow map's side in texels (0: no shadows).</summary>
public sealed record QualityLevel(string Name, int Samples, int ShadowMapSize);

/// <summary>What the game asks of whoever draws it.</summary>
public sealed class GraphicsSettings
{
    public static IReadOnlyList<QualityLevel> QualityLevels { get; } =
        [new("Low", 1, 0), new("Medium", 4, 1024), new("High", 4, 2048)];

    public Lighting Lighting { get; set; } = new();

    /// <summary>A place in <see cref="QualityLevels"/>.</summary>
    public int QualityIndex
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, QualityLevels.Count - 1);
            Quality = QualityLevels[field];
        }
    } = QualityLevels.Count - 1;

    /// <summary>The level at <see cref="QualityIndex"/>, unless one of another shape was set since, as a measurement may.</summary>
    public QualityLevel Quality { get; set; } = QualityLevels[^1];

    /// <summary>The most pictures that are drawn in a second. The logic keeps its own rate whatever this is.</summary>
    public int TargetFrameRate { get; set; } = GameTime.StepsPerSecond;

    /// <summary>Off, a frame leaves out a picture that is still being made, instead of being held up by it.</summary>
    public bool WaitsForPictures { get; set; } = true;

    /// <summary>Keeps the screen saver away while the game runs.</summary>
    public bool NeverSleep { get; set; }
}
