/*
 * Makes the things that the garden drops: it models them and wraps them as items with a name, an
 * icon and a node for the scene. FarmAssets calls Item for the water and for each flower and its
 * seeds, and passes the method that bakes the model. Build puts that model on a garden drop and
 * ties it to the farm's save data.
 */
using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Content.Economy.GardenDrops;
using Pomvale.Engine.Models;
using Pomvale.Game.Core.Items;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.Progression.Rewards;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Progression.FlowerFarm;

/// <summary>A cut flower, a packet of seeds and a bottle of water, as they lie in the garden.</summary>
public static class FarmItems
{
    /// <summary>
    /// May equal a flower's id, because names are made of type and id: Water1 and Flower1 stay
    /// apart.
    /// </summary>
    public const int WaterId = 1;

    private const float Height = 3.6f;

    /// <summary>
    /// The bunch depends on the flower; the wrapping is the same for all.
    /// </summary>
    public static Model Flower(FlowerTuning kind) => new ModelBuilder()
        .Cone(0.95, 2.1, Straw, (0, 2.1, 0), (180, 0, 0), sides: 8).Torus(0.4, 0.14, Red, (0, 0.8, 0))
        .Dome((1.05, 0.9, 1.05), Green, (0, 2, 0))
        .Add(FlowerModels.Bunch(kind), (0, 1.9, 0), scale: 1.2)
        .Build();

    /// <summary>
    /// The term i % 2 * 0.4 shifts every other seed along z, so the three do not lie in a straight
    /// line.
    /// </summary>
    public static Model Seed(Color petals) => new ModelBuilder()
        .Group(b => b.RoundedBox((2.4, 3.1, 0.6), China).Box((2.5, 0.5, 0.66), Green, (0, 2.7, 0))
            .Decal(Outline.Ellipse(0.95, 0.95), Water, (0, 1.4, 0.32)).Blossom((0, 1.4, 0.36), 1.6, 90, petals), turn: (-15, 0, 0))
        .Row(3, (0.6, 0, 0), (b, i) => b.Sphere((0.2, 0.16, 0.3), Bark, (0, 0.16, i % 2 * 0.4), sides: 5), (0, 0, 0.9))
        .Build();

    /// <summary>
    /// The profile pairs radius with height. It starts and ends at radius 0, which closes the
    /// bottle at the bottom and the top.
    /// </summary>
    public static Model Bottle() => new ModelBuilder()
        .Lathe([(0, 0), (0.9, 0), (1.2, 0.8), (1, 1.7), (0.4, 2.3), (0.4, 2.8), (0, 2.8)], Paint.Gradient(0x3FA5E0, 0xB5EBFF))
        .Torus(0.42, 0.13, China, (0, 2.8, 0)).Cylinder(0.3, 0.55, Straw, (0, 2.8, 0), top: 0.38)
        .Build();

    /// <param name="term">Of its name.</param>
    internal static BaseItem Item(GameAssets assets, ItemType type, int id, string term, Func<Model> bake)
    {
        // Baked when the icon or a node first asks for it, then shared, so ten drops of one item
        // still cost one bake.
        var model = new Lazy<Model>(bake);
        return new()
        {
            Id = id,
            CategoryItem = CategoryItem.Common,
            Names = [new(BaseItem.DefaultState, term)],
            Icons = [new(BaseItem.DefaultState, ModelIcon.Of($"{type}{id}", () => model.Value))],
            Models = [new(BaseItem.DefaultState, () => Build(assets, type, id, model.Value))],
        };
    }

    private static Node Build(GameAssets assets, ItemType type, int id, Model model)
    {
        // Any type other than a flower or a seed gets the water picture, so a new type needs a
        // case here.
        var picture = type switch { ItemType.Flower => "flower", ItemType.FlowerSeed => "seed", _ => "water" };
        var drop = GardenDropNodes.Build($"{type}{id}", model, Height, picture);
        // Storage and Water are the instances that the farm's manager holds too, so a drop and the
        // manager work on the same stock.
        drop.Node.Add(new FarmFlowerObject
        {
            Id = id,
            ItemType = type,
            ItemClickEvent = assets.GardenDrops.ItemClicked,
            MovingObject = drop.Mover,
            ObjectEffect = drop.Number,
            StorageSaveData = assets.Farm.Storage,
            FlowerFarmSaveData = assets.Farm.Water,
            SaveFarmFlowerCollectSystem = assets.GardenDrops.WaitingFarmItems,
            OnPlaySound = assets.Sound.Play,
        });
        return drop.Node;
    }
}
