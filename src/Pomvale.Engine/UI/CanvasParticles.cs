using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>
/// Confetti and sparkles that fly from anywhere in its node, in a burst or on and on. Each particle is worked out from
/// its number and the time, so there is nothing to simulate and the game's random source is left alone.
/// </summary>
public sealed class CanvasParticles : Graphic
{
    private double? startedAt;
    private int plays;

    /// <summary>Without one, the particles are scraps of paper.</summary>
    public Sprite? Sprite { get; set; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The particles of a burst, or how many are in the air when it loops.</summary>
    public int Count { get; init; } = 30;

    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Seconds that a particle lives.</summary>
    public float Life { get; init; } = 1.2f;

    public float Size { get; init; } = 32;

    /// <summary>Units per second of the fastest.</summary>
    public float Speed { get; init; } = 600;

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>Degrees in the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Units per second squared, downward.</summary>
    public float Gravity { get; init; } = 600;

    /// <summary>Degrees per second of the fastest.</summary>
    public float Spin { get; init; } = 360;

    public bool IsPlaying => startedAt is { } start && (Loops || Time.Unscaled - start < Life);

    public void Play() => (startedAt, plays) = (Time.Unscaled, plays + 1);

    public void Stop() => startedAt = null;

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Paint(Painter painter, SKRect rect)
    {
        if (!IsPlaying) return;

        for (var i = 0; i < Count; i++)
        {
            var lives = (Time.Unscaled - startedAt!.Value) / Life - (Loops ? (double)i / Count : 0);
            if (lives >= 0) PaintOne(painter, rect, (uint)(i + Count * (plays + (int)lives)), (float)(lives % 1));
        }
    }

    /// <summary>The next of a particle's own chances, from 0 to 1.</summary>
    private static float Chance(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        var bits = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return (bits >> 8) / (float)(1 << 24);
    }

    private void PaintOne(Painter painter, SKRect rect, uint seed, float progress)
    {
        var age = progress * Life;
        var color = Colors[(int)(seed % Colors.Count)] * Color * (Color.White with { A = MathF.Min((1 - progress) * 3, 1) });
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Chance(ref seed) - 0.5f) * Spread));
        var flown = Speed * float.Lerp(0.3f, 1, Chance(ref seed)) * age * (1 - progress / 2);
        var size = Size * float.Lerp(0.6f, 1, Chance(ref seed));
        var shape = SKRect.Create(-size / 2, -size / 2, size, size);

        var target = painter.Target;
        target.Save();
        target.Translate(rect.Left + rect.Width * Chance(ref seed), rect.Top + rect.Height * Chance(ref seed));
        target.Translate(cos * flown, Gravity * age * age / 2 - sin * flown);
        target.RotateDegrees((Chance(ref seed) * 2 - 1) * Spin * (age + 0.5f));
        target.Scale(MathF.Min(progress * 8, 1));
        if (Sprite is null) target.DrawRoundRect(SKRect.Inflate(shape, 0, -size / 5), size / 8, size / 8, painter.Brush(color));
        else painter.Draw(Sprite, shape, color);
        target.Restore();
    }
}
