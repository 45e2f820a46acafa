/*
 * Dresses the inn in dirt for the first tutorial step and supplies the props that clean it.
 * AddToMap puts dirt, stars and dulled floor and walls into the map, all waiting on the
 * ChangeToDirty channel that FirstRunScript.Sweep passes to its tasks. Broom, DustCloud and
 * PuffOverSpeakers are handed to the script as methods and called when a step needs them. The
 * models are built in code from simple shapes, and the Build methods place the smaller pieces
 * around the room.
 */
using Pomvale.Content.Core.Sound;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Effects;
using Pomvale.Content.World.Valley;
using Pomvale.Engine.Models;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Progression.Tutorials;

/// <summary>The inn as a new player finds it, and what sweeps it.</summary>
internal static class DirtyInn
{
    private static readonly Color Grime = Color.Hex(0x9A8F80);
    private static readonly Color OldWood = Color.Hex(0xA89478);
    private static readonly Color Fluff = Color.Hex(0xB8B2A8);
    private static readonly Color Web = Color.Hex(0xF2F0EA);
    private static readonly Color[] Leaves = [Color.Hex(0xC9772F), Color.Hex(0xA8532E), Color.Hex(0xD9A53B), Color.Hex(0x7F8A3E)];

    /// <summary>
    /// Built at first use. AddToMap returns before touching either model once the first step is
    /// done, so later sessions do not pay for building them.
    /// </summary>
    private static readonly Lazy<Model> Junk = new(BuildJunk);
    private static readonly Lazy<Model> Stains = new(BuildStains);

    public static void AddToMap(Node root, GameAssets assets)
    {
        // Dirt is seen only in the first step, and the save has been read by now.
        if (assets.Tutorials.MainStatus.TutorialStepStatusList[0].IsCompleted) return;

        var (node, changeToDirty) = (root.AddChild("Dirty inn"), assets.Tutorials.ChangeToDirty);
        // Starts inactive and is switched by the component on its parent node, which stays active
        // and can hear the channel.
        var dirt = node.AddChild(new Node("Dirt") { Active = false });
        dirt.AddModel("Junk", Junk.Value);
        dirt.AddModel("Stains", Stains.Value).Get<ModelRenderer>()!.CastsShadows = false;
        node.Add(new DirtyObjectAppearance { TargetObject = dirt, OnChangeToDirty = changeToDirty });

        // The counterpart of the dirt: IsAppearWhenNormal makes it show when the inn turns clean,
        // with a burst of stars at each table of the broom's route.
        var cheer = node.AddChild(new Node("Cheer") { Active = false });
        foreach (var spot in BroomRoute(assets.Valley.Plan)) cheer.AddEffect(Fx.Stars, spot).Node.LocalScale = new(1.6f);
        cheer.SoundsOnAppearing(AudioGroupConstrant.UnlockZone);
        node.Add(new DirtyObjectAppearance { TargetObject = cheer, IsAppearWhenNormal = true, OnChangeToDirty = changeToDirty });

        // The scenery must already be in the map, with children named Floor and Walls that carry
        // renderers; First throws if no node has the name Scenery.
        var scenery = root.SelfAndDescendants().First(each => each.Name == "Scenery");
        ObjectDirty[] inn = [Dulled("Floor"), Dulled("Walls")];
        node.Add(new DirtyObjectChangeMaterial { ObjectDirty = inn, OnChangeToDirty = changeToDirty });

        ObjectDirty Dulled(string name) => new(scenery.Find(name)!.Get<ModelRenderer>()!, Color.White, Grime);
    }

    /// <summary>
    /// The order of the names is the order of the positions. The broom and the stars both use this
    /// list, so a change moves them together, and each table named here must be in the plan.
    /// </summary>
    public static Vector3[] BroomRoute(FloorPlan plan) =>
    [
        .. ((string[])["Table2", "Table5", "Table1", "Table8", "Table7", "Table3", "Table6", "Table4"])
            .Select(table => plan.Facilities[table].Position),
    ];

    public static Node Broom()
    {
        var node = new Node("Broom");
        // Two nodes are needed because Swish overwrites the whole rotation of the one it sits on.
        // The yaw of 225 is therefore kept on Swing, while Grip does the rolling. The model hangs
        // 3 below Grip, so it swings from a point above its own origin.
        var swinging = node.AddChild("Swing", new(0, 11, 0), yaw: 225).AddChild("Grip");
        swinging.AddModel("Model", Props.Model(Prop.Broom), (0, -3, 0)).LocalScale = new(4.5f);
        swinging.Add(new Swish());
        return node;
    }

    public static Node DustCloud()
    {
        var node = new Node("Dust cloud") { LocalScale = new(1.7f) };
        // The with expression makes a changed copy, so Fx.Poof keeps its own colours and lifetime
        // for PuffOverSpeakers.
        node.AddEffect(Fx.Poof with { Colors = [Fluff, Palette.Cream], Lifetime = 1.8f });
        node.SoundsOnAppearing(AudioGroupConstrant.Sweep);
        return node;
    }

    /// <summary>Leaves a puff on each speaker, who is about to vanish.</summary>
    public static void PuffOverSpeakers()
    {
        var scenes = Application.Current.Scenes;
        // The list is copied first because the loop adds nodes to the scene it is searching.
        foreach (var speaker in scenes.FindAll<TutorialConversationCharacter>().ToList())
        {
            // The puff hangs on the scene's root and not on the speaker, so it outlives the
            // speaker's removal. It is destroyed after the effect's own duration.
            var puff = scenes.Active.Root.AddChild("Puff", speaker.Node.Position);
            scenes.Active.After(puff.AddEffect(Fx.Poof).Duration, puff.Destroy);
        }
    }

    /// <summary>
    /// Sizes, shades and turns follow from the item's index. The fluff takes one of three sizes: (i
    /// + j) % 3 gives 0, 1 or 2, and so 0.55, 0.71 or 0.87.
    /// </summary>
    private static Model BuildJunk() => new ModelBuilder()
        .Group(UpturnedTable, (-1, 0, -1), (0, 25, 0))
        .Group(UpturnedTable, (16, 0, 15), (0, 70, 0))
        .Group(Crates, (-12, 0, 3), (0, 15, 0))
        .Group(Crates, (19, 0, -7), (0, 60, 0))
        .Group(Crates, (4, 0, 31), (0, 40, 0))
        .Group(Barrel, (3, 0, -12), (0, 100, 0))
        .Group(Barrel, (7, 0, 18), (0, 20, 0))
        .Group(FallenStool, (-6, 0, -7), (0, 200, 0))
        .Group(FallenStool, (8, 0, 8), (0, 60, 0))
        .Group(FallenStool, (-10, 0, 14), (0, 130, 0))
        .Group(Cobweb, (23.5, 0, 34.5), (0, 225, 0), 1.5)
        .Group(Cobweb, (29, 0, 8), (0, 270, 0), 1.3)
        .Group(Cobweb, (12, 0, 40), (0, 180, 0), 1.3)
        .Scatter(14, 23, (m, i) => m
            .Scatter(4, 0.9, (m, j) => m.Sphere(0.55 + (i + j) % 3 * 0.16, Fluff, (0, 0.5, 0), sides: 7)), (3, 0, 1))
        .Scatter(7, 19, (m, i) => m.Box((1, 0.3, 5.5), OldWood.Darker(i % 3 * 0.08f), turn: (0, i * 70, 0)), (4, 0.05, 0))
        .Build();

    /// <summary>
    /// Stains lie at height 0.06 and leaves at 0.1, which keeps these flat shapes clear of the
    /// floor and of each other. Stain sizes cycle through 1.1, 1.65 and 2.2.
    /// </summary>
    private static Model BuildStains() => new ModelBuilder()
        .Scatter(11, 20, (m, i) => m.Scatter(4, 1.8, (m, j) => m.Disc(1.1 + (i + j) % 3 * 0.55, 0x6B5A42)), (3, 0.06, 1))
        .Scatter(130, 23, (m, i) => m
            .Flat(Outline.Ellipse(0.75, 0.38, 6), Leaves[i % Leaves.Length], turn: (0, i * 47, 0)), (3, 0.1, 1))
        .Build();

    /// <summary>
    /// The top lies on the ground with its four legs pointing up from 0.6. Leg 1 is cut to 1.4
    /// against 3.4 for the others, so it looks broken.
    /// </summary>
    private static void UpturnedTable(ModelBuilder m) => m.Group(
        m => m.Cylinder(3.6, 0.6, OldWood, bevel: 0.15)
            .Ring(4, 2.3, (m, i) => m.Box((0.6, i == 1 ? 1.4 : 3.4, 0.6), OldWood.Darker(0.15f), (0, 0.6, 0))),
        (0, 0.5, 0),
        (9, 0, 0));

    /// <summary>
    /// The third crate starts at height 3, a little below the 3.05 of the first one's corner posts,
    /// so no gap shows between them.
    /// </summary>
    private static void Crates(ModelBuilder m) => m
        .Group(Crate)
        .Group(Crate, (3.5, 0, 0.6), (0, 18, 0), 0.85)
        .Group(Crate, (1.2, 3, 0.2), (0, 35, 0), 0.75);

    /// <summary>
    /// The slats are 0.85 high and repeat every 1.05, so the darker core shows through gaps of 0.2.
    /// </summary>
    private static void Crate(ModelBuilder m) => m
        .Box((2.8, 2.9, 2.8), OldWood.Darker(0.25f))
        .Row(3, (0, 1.05, 0), m => m.Box((3, 0.85, 3), OldWood.Lighter(0.12f)), (0, 1.08, 0))
        .Corners(m => m.Box((0.5, 3.05, 0.5), OldWood, (1.35, 0, 1.35)));

    /// <summary>
    /// Modelled upright, 4 tall, then laid down by the turn of 90. The lift of 1.8 equals the
    /// widest radius, so it just touches the floor, and the shift of -2 centres its length.
    /// </summary>
    private static void Barrel(ModelBuilder m) => m.Group(
        m => m.Lathe([(0, 0), (1.4, 0), (1.8, 1.3), (1.8, 2.7), (1.4, 4), (0, 4)], OldWood)
            .Row(2, (0, 1.9, 0), m => m.Torus(1.75, 0.14, 0x55525A), (0, 2, 0)),
        (0, 1.8, -2),
        (90, 0, 0));

    private static void FallenStool(ModelBuilder m) => m.Group(
        m => m.Cylinder(1.2, 0.45, OldWood.Lighter(0.1f), (0, 1.9, 0)).Ring(3, 0.75, m => m.Box((0.35, 1.9, 0.35), OldWood)),
        (0, 0.9, 0),
        (80, 0, 0));

    /// <summary>
    /// Draws seven spokes in a half circle, ties neighbours together with cross threads and hangs a
    /// spider in front.
    /// </summary>
    private static void Cobweb(ModelBuilder m)
    {
        const int spokes = 7;
        for (var i = 0; i < spokes; i++)
        {
            m.Rod(Knot(i, 0), Knot(i, 4.6), 0.05, Web, sides: 4);
            // Threads run back to the previous spoke, so the first spoke has none. The other six
            // get four each, at reaches 1 to 4, inside the spoke length of 4.6.
            for (var ring = 1.0; i > 0 && ring <= 4; ring++) m.Rod(Knot(i - 1, ring), Knot(i, ring), 0.05, Web, sides: 4);
        }

        m.Rod((0.8, 3, 0.3), (0.8, 6, 0.1), 0.04, Web, sides: 4)
            .Sphere(0.55, 0x3A3238, (0.8, 2.7, 0.3))
            .Group(m => m.Mirror(m => m
                .Sphere(0.15, Color.White, (0.2, 0.1, 0.48), sides: 6)
                .Row(3, (0, 0.25, 0), m => m.Rod((0.4, 0, 0), (1.05, -0.3, 0), 0.06, 0x3A3238, sides: 4))), (0.8, 2.7, 0.3));

        // Spreads the spokes over half a turn, hanging down from height 8. Dividing by spokes - 1
        // puts the last one exactly opposite the first: at reach 4, spoke 0 is at (4, 8), spoke 3
        // at (0, 4) and spoke 6 at (-4, 8).
        static Xyz Knot(int spoke, double reach)
        {
            var (down, across) = Math.SinCos(Math.PI * spoke / (spokes - 1));
            return (across * reach, 8 - down * reach, 0);
        }
    }

    private sealed class Swish : Component
    {
        /// <summary>
        /// Rolls between -28 and 28 degrees and back without end, starting whenever the component
        /// is enabled.
        /// </summary>
        protected override void OnEnable() => Tween
            .Number(-28, 28, 0.15f, roll => Node.LocalRotation = Turn.Euler(0, 0, roll))
            .Eased(Ease.InOutSine)
            .Looped(mode: LoopMode.BackAndForth);
    }
}
