using System.Collections.Concurrent;
using Pomvale.Engine.Models;

namespace Pomvale.Content.Economy.Foods.Models;

/// <summary>The dishes' models, by the names of their rows. Each stands on the origin and is about two units across.</summary>
public static partial class DishModels
{
    private const double IconDetail = 2.4;

    private static readonly ConcurrentDictionary<string, Model> Built = new();

    private static readonly Dictionary<string, Func<ModelBuilder, ModelBuilder>> Recipes = new Func<ModelBuilder, ModelBuilder>[]
    {
        PumpkinSoup, CheeseToastie, GardenSalad, FarmersBreakfast, BakedPotato, MushroomStew, GiantPretzel, OrchardBurger,
        FishAndChips, SpaghettiNest, ValleyPizza, SteamedDumplings, NoodleBowl, SunsetCurry, RoastChicken, LakesideTrout,
        TruffleRisotto, ButteredLobster, FingerSandwiches, DevilledEggs, SausageRolls, RiceRolls, CheeseBoard,
        ApplePie, PancakeStack, BerryWaffles, ToweringSundae, CloudSouffle, GoldenAppleCake, FruitSkewers, Cupcakes,
        WobblyJelly, Macarons,
        CloudyCider, PinkLemonade, HotChocolate, BerrySmoothie, BlossomTea, StarlightFizz, FruitPunch,
    }.ToDictionary(recipe => recipe.Method.Name);

    public static Viewpoint IconView { get; } = new(Yaw: 22, Pitch: 34);

    public static IEnumerable<string> Keys => Recipes.Keys;

    public static bool Has(string key) => Recipes.ContainsKey(key);

    /// <summary>A dish that has no model of its own is served under a cover.</summary>
    public static Model Of(string key) => Built.GetOrAdd(key, static key => Make(key, detail: 1));

    /// <summary>A finer model, for a picture.</summary>
    public static Model CloseUp(string key) => Make(key, IconDetail);

    public static Sprite Icon(string key) => ModelIcon.Of(key, () => CloseUp(key), IconView);

    private static Model Make(string key, double detail) => Recipes.GetValueOrDefault(key, Covered)(new(detail)).Build();

    private static ModelBuilder Covered(ModelBuilder m) =>
        m.Plate(Pantry.Silver).Dome(0.85, Pantry.Silver, (0, 0.1, 0)).Sphere(0.16, Pantry.Gold, (0, 1.05, 0));
}
