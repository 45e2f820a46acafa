/*
 * Builds a small furnished scene from code-made models and fills it with strolling actors. AddTo
 * lays out the room, the walking grid, the free spots, an exit and a street, and returns the grid.
 * Once the loading screen hides, FillTo brings the crowd to ten; a tap on a portrait in the guest
 * list adds one more. Both ways go through Invite, which puts the actor on a free spot and into
 * the walkers list that Update drives.
 */
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Effects;
using Pomvale.Content.World.Places;
using Pomvale.Engine.Models;
using Pomvale.Engine.Navigation;
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Ambient;
using Pomvale.Game.World.Places;

namespace Pomvale.Content;

/// <summary>A furnished room with people strolling through it, which stands in for the valley.</summary>
public sealed class Showroom : Component
{
    private const int StrollPlace = 1;

    private static readonly Color Wood = Color.Hex(0xB97F4E);
    private static readonly Color Iron = Color.Hex(0x4A4552);

    /// <summary>
    /// The dining floor is 16 by 4 planks of 2.5 by 7.5, the kitchen floor 16 by 4 tiles of 2.5 by
    /// 2.5, so both are 40 wide. A plank's shade comes from its indices: x = 1, z = 2 gives 13 % 4
    /// = 1, which lightens it by 0.05. Just two walls are built, which leaves the other sides open.
    /// </summary>
    private static readonly Model Room = new ModelBuilder()
        .Tile(600, 600, 0x8CC56B, (0, -0.3, 0))
        .Tile(600, 9, 0xEBD6B0, (0, -0.2, -29))
        .Box((41, 0.3, 41), Wood.Darker(0.2f), (0, -0.35, 0))
        .Row(16, (2.5, 0, 0), (m, x) => m.Row(4, (0, 0, 7.5), (m, z) =>
            m.Tile(2.42, 7.42, Color.Hex(0xE3B073).Lighter((x * 7 + z * 3) % 4 * 0.05f)), (0, 0, -5)))
        .Row(16, (2.5, 0, 0), (m, x) => m.Row(4, (0, 0, 2.5), (m, z) =>
            m.Tile(2.5, 2.5, (x + z) % 2 == 0 ? Palette.Cream : Palette.Teal.Lighter(0.5f)), (0, 0, 15)))
        .Group(Wall, (0, 0, 20.5))
        .Group(Wall, (20.5, 0, 0), (0, 90, 0))
        .Build();

    private static readonly Model Table = new ModelBuilder()
        .Disc(5, Palette.Rose.Lighter(0.25f), (0, 0.03, 0))
        .Disc(4.4, Palette.Rose.Lighter(0.5f), (0, 0.05, 0))
        .Lathe([(0, 0), (1.2, 0), (0.35, 0.6), (0.35, 2.6)], Wood)
        .Cylinder(2.3, 0.4, Palette.Cream, (0, 2.6, 0), bevel: 0.15)
        .Cylinder(0.9, 0.3, Palette.Amber, (0, 3, 0), top: 1.1)
        .Scatter(5, 0.7, (m, _) => m.Sphere(0.3, 0xD9483B), (0, 3.4, 0))
        .Ring(2, 3.5, m => m
            .Corners(m => m.Cylinder(0.17, 1.3, Wood, (0.7, 0, 0.7)))
            .RoundedBox((2, 0.5, 2), Palette.Teal, (0, 1.2, 0))
            .RoundedBox((2, 2, 0.4), Wood, (0, 1.6, 0.9)))
        .Build();

    /// <summary>
    /// The glowing fire door is at z -1.7, on the side that faces the dining room. The pot stands
    /// on the iron top, at 2.9 + 0.4 = 3.3.
    /// </summary>
    private static readonly Model Stove = new ModelBuilder()
        .RoundedBox((5, 3, 3.4), Palette.Brick)
        .RoundedBox((5.3, 0.4, 3.7), Iron, (0, 2.9, 0))
        .RoundedBox((3.2, 1.4, 0.2), Paint.Glow(Palette.Amber), (0, 0.7, -1.7))
        .Cylinder(1, 1.2, 0xC9CED6, (-1.1, 3.3, 0), bevel: 0.1)
        .Disc(0.85, Palette.Amber, (-1.1, 4.52, 0))
        .Grounded()
        .Build();

    private static readonly Model Tree = new ModelBuilder()
        .Cylinder(0.9, 5, Wood.Darker(0.25f), top: 0.6)
        .Sphere(3.8, Paint.Gradient(0x4F9A4E, 0x8FD06B), (0, 8.4, 0))
        .Ring(4, 2.6, m => m.Sphere(2.5, Paint.Gradient(0x4F9A4E, Palette.Leaf), (0, 6.4, 0)).Sphere(0.5, 0xD9483B, (0.7, 7.2, 2.2)))
        .Build();

    private readonly List<Actor> walkers = [];

    public required GameAssets Assets { get; init; }

    /// <summary>Gives back the ground to walk on.</summary>
    public static NavGrid AddTo(Node root, GameAssets assets)
    {
        var room = root.AddChild(nameof(Showroom)).Add(new Showroom { Assets = assets }).Node;
        var grid = new NavGrid(new(-20, 0, -34), new(20, 0, 15));
        room.AddModel("Room", Room);
        // Tables land at x -9 or 9 and z -12 or 3, each a quarter turn on from the last. Stoves
        // stand at x -6, 1, 8 and 15.
        for (var i = 0; i < 4; i++)
        {
            // The blocked circle of 5 is as wide as the rug in the Table model, so keep the two
            // together.
            grid.BlockCircle(room.AddModel("Table", Table, (i % 2 * 18 - 9, 0, i / 2 * 15 - 12), yaw: i * 90).Position, 5);
            // Nothing is blocked for the stoves: at z 18 they lie beyond the grid, which ends at
            // 15. The steam starts just above the pot's contents at 4.52.
            room.AddModel("Stove", Stove, (i * 7 - 6, 0, 18)).AddEffect(Fx.Steam, (-1.1, 4.6, 0));
        }

        foreach (var (x, z) in new[] { (30, 4), (8, 30), (34, 30), (44, 14), (18, 46), (-27, -4), (-20, -42), (-44, -19), (-42, -42) })
            room.AddModel("Tree", Tree, (x, -0.3, z), yaw: x * z);

        // Three columns at x -17, 0 and 17 by six rows from z -29 to 11. The columns miss the
        // tables' circles, which cover x 4 to 14 on either side; moving a table or a column can
        // put a spot on blocked ground.
        var spots = Enumerable.Range(0, 18).Select(i => new Spot(i % 3 * 17 - 17, i / 3 * 8 - 29, Yaw: i * 70));
        room.AddFreePlace(assets, StrollPlace, FreeSlotType.RandomSlot, spots);
        room.AddExit(assets, idArea: 0, new Spot(-19, -29));

        var street = room.AddChild("Street", new(0, 0, -29));
        // Two opposite lanes, 2 to either side of the path's middle.
        street.Add(new MapObjectSystem
        {
            MoveInfos = [street.AddRoute(7, new(-70, -2), new(70, -2)), street.AddRoute(6, new(70, 2), new(-70, 2))],
            MoveObject = PlaceNodes.PasserBy(LookOf(3), LookOf(8), LookOf(11)),
            TimeSpawn = 5,
            MaxObject = 4,
        });
        return grid;
    }

    /// <summary>
    /// Invites just the shortfall, so a repeated call or a smaller number adds nobody and removes
    /// nobody. Guests invited by hand count too: after three of them, FillTo(10) adds looks 3 to 9.
    /// </summary>
    public void FillTo(int walkers)
    {
        while (this.walkers.Count < walkers) Invite(LookOf(this.walkers.Count));
    }

    protected override void OnCreate() => Listen(Assets.StartUp.HideLoading, () => FillTo(walkers: 10));

    protected override void Start() => AddGuestList();

    protected override void Update()
    {
        // Nothing called from here may invite a guest, since adding to the list during this loop
        // throws.
        foreach (var walker in walkers) walker.TaskManager.OnUpdate();
    }

    /// <summary>
    /// Gives the same look for the same number, which must not be negative because it indexes the
    /// colours. Number 3 gets hair 15, hat 9, a sky top and a leaf hat. Even numbers go bareheaded,
    /// and the hat's colour, two places on from the top's, never matches it. The casts to enums are
    /// unchecked, so each modulus has to fit its enum.
    /// </summary>
    private static Look LookOf(int number)
    {
        Color[] colors = [Palette.Teal, Palette.Amber, Palette.Rose, Palette.Sky, Palette.Brick, Palette.Leaf, Palette.Cream];
        return new()
        {
            Build = (Build)(number % 4),
            Skin = (Skin)(number % 6),
            Hair = (Hair)(number * 5 % 17),
            Hat = number % 2 == 0 ? Hat.None : (Hat)(number * 3 % 31),
            HatColor = colors[(number + 2) % 7],
            Top = (Top)(number % 10),
            TopColor = colors[number % 7],
        };
    }

    private void AddGuestList()
    {
        var panel = Node.AddChild(Canvas.Create("Guest list", sortOrder: -1)).AddRect("Panel").At(Anchor.Bottom, y: 280).Sized(720, 180)
            .With(new Box { Style = new(Palette.Cream, 48) { Shadow = 16, ShadowDrop = 6 } });
        var row = panel.AddRect("Guests").Fill(20).Scrolling(Axes.Horizontal).Content.Row(spacing: 16);
        // Looks 0 to 11, by the same numbering as FillTo, so the first ten portraits match the
        // walkers of an untouched start.
        foreach (var look in Enumerable.Range(0, 12).Select(LookOf))
        {
            var portrait = Sprite.FromImage("Guest", () => ModelPainter.Paint(People.Posed(look), 192, People.PortraitView(look)));
            // Each pass has its own look variable, so a button invites the guest in its own
            // portrait, as often as it is tapped.
            row.AddRect("Invite").Sized(140)
                .With(new Box { Style = new(Palette.Teal.Lighter(0.6f), 32) { Lip = 8, LipColor = Palette.Teal } })
                .With(new Button { OnClick = () => Invite(look).AddEffect(Fx.Poof) })
                .AddRect("Portrait").Fill(8).With(new Image { Sprite = portrait });
        }
    }

    /// <summary>
    /// Relies on the free place that AddTo lays out under StrollPlace. The idle time and speed are
    /// drawn once per walker, which keeps the crowd from moving in step.
    /// </summary>
    private Node Invite(Look look)
    {
        var map = Assets.Places.Map;
        var stroll = new MoveFreePosition { SoMapObject = map, IdFreePlace = StrollPlace, TimeIdle = Random.Range(0.5f, 3) };
        var walker = ActorNodes.Build("Walker", look, new Actor());
        walker.Node.AddTaskTree(TaskTrees.Loop(stroll));
        Node.AddChild(walker.Node);

        walker.Init();
        walker.Movement.MovementInfo.Speed = Random.Range(6f, 9);
        // The inner assignment sets the actor's Position, and the call then moves its transform to
        // the same slot, so the two agree from the start.
        walker.SetTransformPosition(walker.Position = map.GetFreePlace(StrollPlace)!.ListSlot.PopSlot()!);
        walkers.Add(walker);
        return walker.Node;
    }

    /// <summary>
    /// One wall, 42 long, which the room uses twice. The panes are 1.5 deep in a frame of 1.4, so
    /// they show on both faces, and 1.7 wide at 0.97 from the middle, which leaves a bar of 0.24
    /// between them.
    /// </summary>
    private static void Wall(ModelBuilder m) => m
        .Box((42, 10, 1), Palette.Cream.Darker(0.04f))
        .Box((42, 3, 1.3), Palette.Teal)
        .RoundedBox((42.6, 0.8, 1.8), Palette.Brick, (0, 10, 0))
        .Row(4, (9.5, 0, 0), m => m
            .RoundedBox((4.4, 4, 1.4), Wood, (0, 4.8, 0))
            .Mirror(m => m.Box((1.7, 3.3, 1.5), Paint.Glow(Paint.Gradient(Palette.Cream, Palette.Sky), 0.7f), (0.97, 5.15, 0))));
}
