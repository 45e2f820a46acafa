using System.Collections.Concurrent;
using Pomvale.Engine.Models;

namespace Pomvale.Content.Economy.Foods.Models;

/// <summary>The dishes' models, by the names of their rows. Each stands on the origin and is about two units across.</summary>
public static partial class DishModels
{
    private const double IconDetail = 2.2;

    private static readonly ConcurrentDictionary<string, Model> Baked = new();

    private static readonly Dictionary<string, Func<ModelBuilder, ModelBuilder>> Recipes = [];

    public static bool Has(string key) => Recipes.ContainsKey(key);

    /// <summary>A dish that has no model of its own is served under a cover.</summary>
    public static Model Of(string key) => Baked.GetOrAdd(key, static key => Make(key, detail: 1));

    public static Sprite Icon(string key) => ModelIcon.Of(key, () => Make(key, IconDetail));

    private static Model Make(string key, double detail) => Recipes.GetValueOrDefault(key, Covered)(new(detail)).Build();

    private static ModelBuilder Covered(ModelBuilder m) =>
        m.Cylinder(1.1, 0.15, 0xFFFFFF).Dome(0.9, 0xCDD5DE, (0, 0.15, 0)).Sphere(0.16, 0xFFC93C, (0, 1.15, 0));
}
