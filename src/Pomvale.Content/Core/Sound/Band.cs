using Pomvale.Engine.Audio.Synthesis;

namespace Pomvale.Content.Core.Sound;

/// <summary>The instruments that the tune and the effects share.</summary>
internal static class Band
{
    /// <summary>Wooden bars, tuned so that the first overtone lies two octaves up.</summary>
    public static readonly Instrument Marimba =
        new(new(1, 1, 0.42f), new(2, 0.06f, 0.2f), new(4, 0.2f, 0.075f), new(9.9f, 0.04f, 0.018f)) { Release = 0.45f };

    /// <summary>Metal bars under a soft mallet; the second, slightly sharp fundamental makes them shimmer.</summary>
    public static readonly Instrument Vibes =
        new(new(1, 0.8f, 1.1f), new(1.005f, 0.2f, 1.1f), new(2, 0.07f, 0.6f), new(4, 0.1f, 0.25f))
        { Attack = 0.006f, Release = 0.5f };

    public static readonly Instrument Bells =
        new(new(1, 1, 0.45f), new(2, 0.12f, 0.25f), new(3, 0.07f, 0.12f), new(5.4f, 0.03f, 0.04f)) { Release = 0.6f };

    public static readonly Instrument WoodBlock =
        new(new(1, 1, 0.03f), new(2.4f, 0.25f, 0.012f), new(4.1f, 0.08f, 0.006f)) { Attack = 0.001f, Release = 0.08f };

    public static readonly Instrument Guitar =
        Instrument.Plucked(harmonics: 12, at: 0.19f, decay: 0.8f) with { Attack = 0.005f, Release = 0.25f };

    /// <summary>Enough harmonics to be followed on a laptop's speakers.</summary>
    public static readonly Instrument Bass =
        Instrument.Plucked(harmonics: 7, at: 0.17f, decay: 0.9f) with { Attack = 0.012f, Release = 0.14f };

    /// <summary>A quiet reed organ that breathes in and out.</summary>
    public static readonly Instrument Reeds =
        new(new(0.998f, 0.6f, 9), new(1.002f, 0.4f, 9), new(2, 0.22f, 6), new(3.002f, 0.1f, 4)) { Attack = 0.7f, Release = 0.7f };
}
