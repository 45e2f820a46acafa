/*
 * Builds the statue models and keeps each one for reuse. A call to Of looks in the cache first; on
 * a miss it makes a builder at the wanted detail, lays the plinth for the rarity, and runs the
 * figure on top of it. Figures finds the figure by the name of its method, so renaming such a
 * method also changes the key that the statue rows must use. The builder extensions at the end are
 * shared body parts, placed in coordinates that fit one another.
 */
using System.Collections.Concurrent;
using Pomvale.Engine.Models;
using Pomvale.Game.Economy.Statues;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Statues;

/// <summary>The statues: painted figures about 4 high, each on the plinth of its rarity.</summary>
public static partial class StatueModels
{
    /// <summary>
    /// With a figure of about 4 on a plinth of 0.8, the top is near 4.8, which leaves about 0.8
    /// clear below whatever is hung at this height.
    /// </summary>
    public const float Height = 5.6f;

    public static readonly Viewpoint IconView = new(Yaw: 22, Pitch: 14);

    /// <summary>
    /// Detail is part of the key, so an icon's finer model and the garden's model of the same
    /// statue are separate entries.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, int, double), Model> Baked = [];

    /// <summary>By the statues' row names.</summary>
    private static readonly Dictionary<string, Func<ModelBuilder, ModelBuilder>> Figures = new Func<ModelBuilder, ModelBuilder>[]
    {
        Gnome, Hedgehog, Frog, Snail, Duck, Bunny, Hen, Piglet, Bee, Owl, Sheep, Penguin, Fox, Bear, Cat, Dragon, Unicorn,
        GoldenApple,
    }.ToDictionary(figure => figure.Method.Name);

    /// <summary>
    /// Worth asking before Of, which does not fail on an unknown key.
    /// </summary>
    public static bool Has(string key) => Figures.ContainsKey(key);

    /// <summary>
    /// An unknown key yields the bare plinth, because the null figure is skipped. The figure is
    /// raised by 0.8, the height of the plinth's top, so the two numbers must change together.
    /// Threads that miss at the same moment may each build, but they all receive the one model that
    /// was stored.
    /// </summary>
    public static Model Of(string key, int rarity, double detail = 1) => Baked.GetOrAdd((key, rarity, detail), _ =>
        Plinth(new ModelBuilder(detail), rarity).Group(b => Figures.GetValueOrDefault(key)?.Invoke(b), (0, 0.8, 0)).Build());

    /// <summary>Finer, for an icon.</summary>
    public static Model CloseUp(string key, int rarity) => Of(key, rarity, detail: 2.5);

    private static ModelBuilder Plinth(ModelBuilder b, int rarity)
    {
        Paint stone = rarity switch
        {
            StatueRarity.Common => 0xC9C0B2,
            StatueRarity.Rare => 0x6FB9EA,
            StatueRarity.Epic => 0xA878DC,
            _ => Gold,
        };
        // The profile pairs a radius with a height and ends on the axis at (0, 0.8), which closes
        // the top. The studs of the higher rarities sit at radius 1.66, just outside the waist of
        // 1.65, and at 0.45, midway between its edges at 0.3 and 0.6.
        return b.Lathe([(1.9, 0), (1.9, 0.2), (1.65, 0.3), (1.65, 0.6), (1.8, 0.66), (1.8, 0.8), (0, 0.8)], stone)
            .If(rarity >= StatueRarity.Epic, b => b.Ring(10, 1.66, b => b
                .Sphere(0.15, rarity == StatueRarity.Epic ? Gold : Red, (0, 0.45, 0))));
    }

    extension(ModelBuilder b)
    {
        /// <summary>A round head with a face. Its features are given for a head of radius 1 about the origin.</summary>
        private ModelBuilder Head(Paint paint, Xyz at, double size, Action<ModelBuilder> features) =>
            b.Group(b => b.Sphere((1.08, 0.96, 1), paint).Face().Group(features), at, scale: size);

        // The eye's centre is about 0.98 from the origin, just under the surface of a head of
        // radius 1, so it is half sunk and cannot float.
        private ModelBuilder Face() => b.Mirror(b => b
            .Eye((0.42, 0.1, 0.88)).Sphere((0.2, 0.13, 0.07), 0xFF9BB0, (0.68, -0.22, 0.73), (10, 40, 0), sides: 8));

        private ModelBuilder Eye(Xyz at, double size = 1) => b.Group(b => b
            .Sphere((0.13, 0.17, 0.09), Soot, sides: 12).Sphere(0.05, China, (0.02, 0.07, 0.07), sides: 6), at, scale: size);

        // The tube's thickness is divided by the width because the group is then scaled by it: at
        // 0.2, 0.175 × 0.2 gives 0.035 again, so wide and narrow smiles have equally thick lines.
        private ModelBuilder Smile(Xyz at, double width = 0.2) =>
            b.Group(b => b.Tube([(-1, 0.35, -0.15), (0, -0.15, 0.1), (1, 0.35, -0.15)], 0.035 / width, Soot, smooth: 2), at,
                scale: width);

        // The nose reaches 1.22 forward and the muzzle 1.14, so the nose stays visible.
        private ModelBuilder Muzzle(Paint paint, Paint nose) =>
            b.Sphere((0.4, 0.3, 0.3), paint, (0, -0.26, 0.84)).Sphere((0.14, 0.1, 0.1), nose, (0, -0.14, 1.12));

        private ModelBuilder Beak() => b.Cone(0.2, 0.5, 0xFF9A2E, (0, -0.14, 0.9), (95, 0, 0));

        /// <summary>The round body of an animal that sits, with its feet to the front.</summary>
        private ModelBuilder Sitting(Paint fur, Paint belly, Paint? feet = null) => b
            .Sphere((1.05, 1.1, 0.95), fur, (0, 1.05, 0)).Sphere((0.72, 0.78, 0.45), belly, (0, 1, 0.58))
            .Mirror(b => b.Sphere((0.38, 0.27, 0.55), feet ?? fur, (0.65, 0.25, 0.75), (0, 15, 0)));

        // Made for the body of Sitting: the arm starts just inside its surface, and the slightly
        // larger ball covers the arm's open end.
        private ModelBuilder Paws(Paint fur) =>
            b.Mirror(b => b.Rod((0.8, 1.65, 0.2), (0.6, 1.25, 0.95), 0.25, fur).Sphere(0.28, fur, (0.6, 1.25, 0.95)));

        // The inner side of a wing is at about 0.9, within the 1.05 half-width of a sitting body,
        // so no gap shows.
        private ModelBuilder Wings(Paint paint) => b.Mirror(b => b.Sphere((0.22, 0.7, 0.5), paint, (1.12, 1.2, 0), (0, 0, 22)));

        private ModelBuilder BowTie(Paint paint, Xyz at) => b.Group(b => b.Sphere(0.14, paint)
            .Mirror(b => b.Cone(0.26, 0.5, paint, (0.5, 0, 0), (0, 0, 90))), at);
    }
}
