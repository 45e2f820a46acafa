/*
 * Defines the particle effects as static values, and attaches them to nodes. The shapes are built
 * once and shared by the effects, and an effect is in turn shared by the emitters that AddEffect
 * makes, so a change to one shows wherever it plays. AddEffect puts the emitter on a child node of
 * its own, which lets a caller such as ReplacementSmoke scale it without touching the parent or
 * the effect. Some effects set Burst for a single puff, others set Rate for a steady flow.
 */
using Pomvale.Engine.Models;
using Pomvale.Engine.Particles;

namespace Pomvale.Content.World.Effects;

/// <summary>The valley's particle effects. Scale an emitter's node to make one larger.</summary>
public static class Fx
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the shapes must stay above the effects that
    /// use them, or those would receive null. Puff, Ember, Chip and Star are white so that an
    /// effect's Colors decide their hue.
    /// </summary>
    private static readonly Model Puff = new ModelBuilder().Sphere(0.5, Paint.Glow(Color.White, 0.45f), sides: 12).Build();
    private static readonly Model Ember = new ModelBuilder().Sphere((0.4, 0.6, 0.4), Paint.Glow(Color.White), sides: 6).Build();
    private static readonly Model Chip = new ModelBuilder().Box((0.5, 0.04, 0.3), Paint.Glow(Color.White, 0.5f)).Build();
    private static readonly Model Star = new ModelBuilder().Extrude(Outline.Star(0.65), 0.22, Paint.Glow(Color.White)).Build();
    /// <summary>
    /// Coin and Heart carry their own colour, and the effects that use them set no Colors.
    /// </summary>
    private static readonly Model Coin =
        new ModelBuilder().Cylinder(0.5, 0.16, Paint.Gradient(0xE09A1F, 0xFFDB4D), sides: 10).Build();

    private static readonly Model Heart =
        new ModelBuilder().Extrude(Outline.Heart(0.5), 0.25, Paint.Glow(Palette.Rose, 0.5f)).Build();

    /// <summary>A cloud large enough to hide a piece of furniture while it changes.</summary>
    public static ParticleEffect Poof { get; } = new()
    {
        Shape = Puff,
        Burst = 22,
        Lifetime = 0.9f,
        Area = (1.5, 1, 1.5),
        Velocity = (0, 7, 0),
        Spread = (16, 7, 16),
        Drag = 5,
        Size = (1.5f, 3.2f, 0),
        Colors = [Color.White, Palette.Cream],
    };

    public static ParticleEffect Smoke { get; } = new()
    {
        Shape = Puff,
        Rate = 2.5f,
        Lifetime = 3,
        Velocity = (0.5, 2.2, 0),
        Spread = 0.4,
        Size = (0.4f, 1.6f, 0),
        Colors = [Color.Hex(0xD9D4CF), Color.Hex(0xEFEBE6)],
    };

    public static ParticleEffect Steam { get; } = new()
    {
        Shape = Puff,
        Rate = 4,
        Lifetime = 1.4f,
        Area = (0.35, 0, 0.35),
        Velocity = (0, 1.9, 0),
        Spread = 0.3,
        Size = (0.2f, 0.7f, 0),
    };

    /// <summary>
    /// Starts yellow to orange, and FadeTo shifts it toward red as the particles age.
    /// </summary>
    public static ParticleEffect Flames { get; } = new()
    {
        Shape = Ember,
        Rate = 20,
        Lifetime = 0.5f,
        Area = (0.55, 0, 0.55),
        Velocity = (0, 2.6, 0),
        Spread = 0.3,
        Size = (0.6f, 0.9f, 0),
        Colors = [Color.Hex(0xFFE066), Color.Hex(0xFFB23E)],
        FadeTo = new(1, 0.45f, 0.4f),
    };

    public static ParticleEffect Dust { get; } = new()
    {
        Shape = Puff,
        Rate = 9,
        Lifetime = 0.7f,
        Area = (0.7, 0, 0.7),
        Velocity = (0, 1.6, 0),
        Spread = (2.4, 0.5, 2.4),
        Drag = 2,
        Size = (0.3f, 0.9f, 0),
        Colors = [Color.Hex(0xE5D3B3)],
    };

    /// <summary>
    /// Also the base of Stars, which keeps its shape, spin and colours, so changes to those reach
    /// both. It must stay above Stars, which copies it during initialisation.
    /// </summary>
    public static ParticleEffect Sparkles { get; } = new()
    {
        Shape = Star,
        Rate = 6,
        Lifetime = 1,
        Area = 1.8,
        Velocity = (0, 1, 0),
        Spin = 160,
        Size = (0, 0.8f, 0),
        Colors = [Color.Hex(0xFFE066), Color.White],
    };

    /// <summary>The stars of a knock on the head or a job well done.</summary>
    public static ParticleEffect Stars { get; } = Sparkles with
    {
        Burst = 9,
        Rate = 0,
        Lifetime = 0.6f,
        Area = 0.3,
        Velocity = (0, 4, 0),
        Spread = 14,
        Drag = 4,
        Size = (0.6f, 1.2f, 0),
    };

    /// <summary>
    /// A fast launch against strong drag stops the chips soon, and the weak gravity then lets them
    /// flutter down.
    /// </summary>
    public static ParticleEffect Confetti { get; } = new()
    {
        Shape = Chip,
        Burst = 48,
        Lifetime = 1.7f,
        Velocity = (0, 22, 0),
        Spread = (16, 8, 16),
        Drag = 3.2f,
        Gravity = 4,
        Spin = 520,
        Size = (1, 1.3f, 0),
        Colors = [Palette.Rose, Palette.Amber, Palette.Sky, Palette.Leaf, Palette.Cream],
    };

    public static ParticleEffect Hearts { get; } = new()
    {
        Shape = Heart,
        Burst = 4,
        Lifetime = 1.3f,
        Area = (0.8, 0.3, 0.8),
        Velocity = (0, 3, 0),
        Spread = 1.2,
        Size = (0.2f, 1.1f, 0),
    };

    /// <summary>
    /// No drag is set, so the arc follows from speed and gravity: a typical coin peaks after 11 /
    /// 26, about 0.42 seconds, and is back at its starting height after 0.85. The lifetime of 1.1
    /// lets it fall a little below that before it goes.
    /// </summary>
    public static ParticleEffect CoinShower { get; } = new()
    {
        Shape = Coin,
        Rate = 18,
        Lifetime = 1.1f,
        Velocity = (0, 11, 0),
        Spread = (4.5, 1.5, 4.5),
        Gravity = 26,
        Spin = 480,
        Size = (0.6f, 1, 0.5f),
    };

    /// <summary>Adds a child that plays an effect: whenever it is switched on, or only when it is told to.</summary>
    public static ParticleEmitter AddEffect(
        this Node parent, ParticleEffect effect, Xyz at = default, bool playOnEnable = true) =>
        parent.AddChild("Effect", at).Add(new ParticleEmitter { Effect = effect, PlayOnEnable = playOnEnable });
}
