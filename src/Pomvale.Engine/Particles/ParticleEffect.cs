using Pomvale.Engine.Models;

namespace Pomvale.Engine.Particles;

/// <summary>What an emitter throws out: copies of one small model that fly, spin, change size and colour, and vanish.</summary>
public sealed record ParticleEffect
{
    public required Model Shape { get; init; }

    /// <summary>Particles thrown out at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on, until the emitter is stopped. An effect without any does not loop.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds that the longest-lived particle lasts.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>Half the size of the box about the emitter in which particles start.</summary>
    public Xyz Area { get; init; }

    /// <summary>Units a second that all particles start with, along the emitter's axes.</summary>
    public Xyz Velocity { get; init; }

    /// <summary>Units a second that each gets on top, in a direction of its own.</summary>
    public Xyz Spread { get; init; }

    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air takes the starting speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The shape's scale at a particle's birth, at a third of its life, and at its end.</summary>
    public (float Start, float Peak, float End) Size { get; init; } = (0.4f, 1, 0);

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What its tint has been multiplied with by the end of its life.</summary>
    public Color FadeTo { get; init; } = Color.White;
}

/// <summary>One copy of an effect's shape as it is to be drawn now, in the world.</summary>
public readonly record struct Particle(Vector3 Position, Quaternion Rotation, float Size, Color Tint)
{
    public Matrix4x4 Matrix =>
        (Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(Rotation)) with { Translation = Position };
}
