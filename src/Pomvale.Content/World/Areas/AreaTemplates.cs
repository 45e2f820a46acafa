/*
 * Describes the areas that have models of their own, and builds the two nodes each can stand on
 * the map as: locked with a sign, or open with its life. Install registers a builder for each
 * state, and AreaAssets writes the same two addresses into the area's data. Both builders start
 * from Place, which sets a root at the plot's centre with a tap box and the baked model; positions
 * given in map coordinates must therefore have the root's position taken off.
 */
using Pomvale.Content.Agents.AreaVisits;
using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.World.Effects;
using Pomvale.Content.World.Valley;
using Pomvale.Content.World.Valley.Scenery;
using Pomvale.Engine.Models;
using Pomvale.Engine.Picking;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.Areas;

namespace Pomvale.Content.World.Areas;

/// <summary>An area that can be bought: its model before and after, and where its sign stands.</summary>
/// <param name="Height">How far above the ground a tap still means this area.</param>
/// <param name="AddLife">Adds what runs only while the area is open, to a node that lies at the map's origin.</param>
internal sealed record AreaTemplates(
    int Id, string Name, Func<Lots, Model> Locked, Func<Lots, Model> Open, Func<Lots, Vector3> Sign, float Height,
    Action<Node, GameAssets> AddLife)
{
    /// <summary>
    /// Height of the board's lower edge; the posts are 2 longer, 6 in all, so a change here moves
    /// both.
    /// </summary>
    private const float SignHeight = 4;
    private const int PicturedVariant = 2;

    /// <summary>
    /// One pair of posts, mirrored from a single box, serves the signs of all areas.
    /// </summary>
    private static readonly Model SignPosts =
        new ModelBuilder().Mirror(m => m.RoundedBox((0.7, SignHeight + 2, 0.7), Materials.Timber, (3.6, 0, 0))).Build();

    /// <summary>
    /// An area of the design data with no entry here gets a stock picture and empty model paths in
    /// AreaAssets.Import. The id must match the data's row and the plan's plot.
    /// </summary>
    public static IReadOnlyList<AreaTemplates> All { get; } =
    [
        new(AreaIds.Buffet, "Barn", Barn.Shut, Barn.Open, lots => lots.BarnSign, Height: 14, VisitTemplates.AddToBuffet),
        new(AreaIds.Garden, "Garden", Garden.Overgrown, Garden.Open, lots => lots.GardenSign, Height: 3,
            VisitTemplates.AddToGarden),
    ];

    /// <summary>
    /// "Areas/Barn" for the barn, with " lock" added for the other state. The name also goes into
    /// the node names and the icon.
    /// </summary>
    public string OpenAddress => $"Areas/{Name}";

    public string LockAddress => $"Areas/{Name} lock";

    public static void Install(Application app, GameAssets assets)
    {
        foreach (var area in All)
        {
            // Building waits until the address is asked for, because BuildLock needs the catalogue
            // to be filled by then.
            app.Assets.Register(area.OpenAddress, () => area.BuildOpen(assets));
            app.Assets.Register(area.LockAddress, () => area.BuildLock(assets));
        }
    }

    /// <summary>The area as it could be one day, with a facility on every site.</summary>
    public Sprite Icon(GameAssets assets) =>
        ModelIcon.Of(Name, () => Furnished(assets.Valley.Plan), new(Yaw: 225, Pitch: 38), size: 512);

    private Model Furnished(FloorPlan plan)
    {
        var plot = plan.Areas[Id];
        var picture = new ModelBuilder().Add(Open(Lots.Of(plan)));
        // Facilities belong to the area if their position lies within its plot; the plan keeps no
        // list per area.
        foreach (var (key, site) in plan.Facilities.Where(facility => plot.Contains(facility.Value.Position)))
        {
            // The picture is centred on the plot, so a site 3 units east of its centre is put at
            // 3, wherever the plot lies on the map.
            picture.Add(FacilityModels.Model(key, PicturedVariant), site.Position - plot.Centre, (0, site.Yaw, 0));
        }

        return picture.Build();
    }

    private Node BuildOpen(GameAssets assets)
    {
        var (root, ground, model) = Place(assets, $"{Name} area", Open);
        // Starts switched off, and is handed over below as the object to show later.
        var party = root.AddChild(new Node("Confetti") { Active = false, LocalScale = new(3) });
        party.AddEffect(Fx.Confetti, (0, 3, 0));
        // The offset cancels the root's own: with a root at (40, 0, -25), the child stands at
        // (-40, 0, 25), back at the map's origin, where AddLife expects to be.
        AddLife(root.AddChild($"{Name} life", -root.LocalPosition), assets);

        if (Id == AreaIds.Garden) TutorialNodes.AddToGarden(root, assets);

        // Taps are for what stands on it now.
        ground.Enabled = false;
        root.Add(new GameAreaUnlock { Col = ground, PosModel = model, ObjectShowLater = party });
        return root;
    }

    private Node BuildLock(GameAssets assets)
    {
        // The area needs a row in the catalogue; without one, the sign below fails on its name.
        var info = assets.Areas.Catalogue.GetAreaInfo(Id)!;
        var (root, ground, model) = Place(assets, $"{Name} lock", Locked);
        // The sign's place is in map coordinates, the root's children are not.
        AddSign(root, Sign(Lots.Of(assets.Valley.Plan)) - root.LocalPosition, info);
        root.Add(new GameArea { Col = ground, PosModel = model });
        // Buying is announced on the same channel that the area manager listens to. The click
        // component in the last line is added to the root before this one, as the initialiser runs
        // first.
        root.Add(new AreaUnlockObject
        {
            AreaInfo = info,
            LikeData = assets.Currencies.Likes.Data,
            MoneyData = assets.Currencies.Money.Data,
            OnShowUiEvent = assets.Windows.Show,
            OnHideUiEvent = assets.Windows.Hide,
            EvUnlockArea = assets.Areas.Unlock,
            UiLogicCommon = assets.Conversion.Dialogs,
            OnNavigateUnlockAreaQuest = assets.Areas.NavigateToUnlock,
            TutorialStatusData = assets.Tutorials.MainStatus,
            ObjectInteractByClick = root.Add(new ObjectInteractByClick()),
        });
        return root;
    }

    private (Node Root, BoxCollider Ground, Node Model) Place(GameAssets assets, string name, Func<Lots, Model> build)
    {
        var plan = assets.Valley.Plan;
        var plot = plan.Areas[Id];
        var root = new Node(name) { LocalPosition = plot.Centre };
        // Raising the centre by half the height rests the box on the ground: the barn's 14 gives a
        // centre at 7 and a span from 0 to 14. The plot is flat, so its Y is the depth along Z.
        var ground = root.Add(new BoxCollider { Center = new(0, Height / 2, 0), Size = new(plot.Size.X, Height, plot.Size.Y) });
        return (root, ground, root.AddModel("Model", Lots.Of(plan).Bake(name, build)));
    }

    private static void AddSign(Node root, Vector3 at, AreaInfo info)
    {
        root.AddModel("Posts", SignPosts, at, yaw: 225);
        // The canvas takes only X and Z from the place given. At 0.025 a unit, the board measures
        // 11.75 by 5.5 in the world.
        var board = root.AddChild(WorldCanvas.Create("Sign", at with { Y = SignHeight }, unitSize: 0.025f))
            .AddBox("Board", Theme.Plate with { BorderColor = Theme.DarkWood, Border = 14 }).At(Anchor.Bottom).Sized(470, 220);
        // The board takes no taps itself, which leaves them to the area's tap box.
        board.IgnoresTaps = true;
        board.AddIcon("lock", 130).At(Anchor.Top, pivot: Anchor.Centre, y: 14);
        board.AddText("For sale", "Area/ForSale", Theme.Strong with { Size = 46, Color = Theme.Bad }).Fill(new(24, 50, 24, 106));
        board.AddText("Name", AreaInfo.TermPrefix + info.NameArea, Theme.Heading with { Size = 66 }).Fill(new(24, 104, 24, 28));
    }
}
