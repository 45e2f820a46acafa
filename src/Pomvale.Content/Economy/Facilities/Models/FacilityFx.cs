/*
 * Defines particle effects as static properties, each built once and then shared by the
 * furnishings that pass it to Giving, as the gramophone does with Notes. Spray is derived from
 * Bubbles, which makes the order of declaration matter.
 */
using Pomvale.Engine.Models;
using Pomvale.Engine.Particles;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The quiet effects that furniture gives off all day.</summary>
internal static class FacilityFx
{
    public static ParticleEffect Notes { get; } = new()
    {
        Shape = new ModelBuilder()
            .Sphere((0.3, 0.24, 0.24), Paint.Glow(Color.White, 0.6f), sides: 6)
            .Extrude([(0.16, 0), (0.3, 0), (0.3, 0.7), (0.65, 0.6), (0.16, 1.1)], 0.14, Paint.Glow(Color.White, 0.6f))
            .Build(),
        Rate = 1,
        Lifetime = 2.2f,
        Velocity = (0, 1.2, 0.5),
        Spread = 0.5,
        Colors = [Palette.Rose, Palette.Amber, Palette.Teal],
    };

    public static ParticleEffect Bubbles { get; } = new()
    {
        Shape = new ModelBuilder().Sphere(0.25, Paint.Glow(0xE4F6FF, 0.6f), sides: 8).Build(),
        Rate = 2,
        Lifetime = 2,
        Area = (0.8, 0, 0.8),
        Velocity = (0, 1.1, 0),
        Spread = 0.3,
    };

    /// <summary>
    /// This must stay below Bubbles, because static initialisers run from top to bottom and the
    /// copy needs Bubbles to be set. Of the settings written there only Shape carries over, so a
    /// change to the bubble's mesh changes the spray too.
    /// </summary>
    public static ParticleEffect Spray { get; } = Bubbles with
    {
        Rate = 16,
        Lifetime = 1.1f,
        Area = 0,
        Velocity = (0, 4.5, 0),
        Spread = (2, 0.4, 2),
        Gravity = 12,
    };

    public static ParticleEffect Fireflies { get; } = new()
    {
        Shape = new ModelBuilder().Sphere(0.16, Paint.Glow(0xFFF09A), sides: 5).Build(),
        Rate = 3,
        Lifetime = 2.5f,
        Area = (2.5, 1, 1.5),
        Spread = 0.6,
    };
}
