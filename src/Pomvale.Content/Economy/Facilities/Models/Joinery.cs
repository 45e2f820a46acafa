/*
 * Gives ModelBuilder the shared parts of the furniture as extension methods that return the
 * builder, so that calls chain. ByStyle is the base: the styled parts pass it one action for each
 * style, and it runs the one that fits. Larger parts are put together from smaller ones: Cabinet
 * is a Carcass under a Worktop, Carcass dresses its four sides with Panelling, Stand joins Post,
 * Worktop and Trim, and Awning joins Crest, Trim and Finial. A change to a small part therefore
 * shows in many pieces of furniture.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The parts that furniture is put together from. Each takes another shape in each style.</summary>
internal static class Joinery
{
    /// <summary>
    /// The moon of the lantern emblem. The points go down the outer edge from the upper tip to the
    /// lower one and come back along the inner edge; another order would make the outline cross
    /// itself.
    /// </summary>
    private static readonly (double X, double Y)[] Crescent =
    [
        (0.1, 0.55), (-0.25, 0.48), (-0.48, 0.22), (-0.52, -0.12), (-0.34, -0.42), (0, -0.55), (0.33, -0.46), (0.53, -0.22),
        (0.25, -0.28), (-0.03, -0.2), (-0.18, 0.05), (-0.13, 0.33),
    ];

    extension(ModelBuilder b)
    {
        // Runs the chosen action in a group of its own, moved to at and scaled by size, so the
        // action can draw about its own origin. A style with no action gets the builder back
        // unchanged, and the chain goes on. The order in Pick must stay the same as that of the
        // parameters, or styles would swap shapes.
        public ModelBuilder ByStyle(
            Style s, Action<ModelBuilder>? rustic = null, Action<ModelBuilder>? orchard = null,
            Action<ModelBuilder>? seaside = null, Action<ModelBuilder>? lantern = null, Action<ModelBuilder>? royal = null,
            Xyz at = default, double size = 1) =>
            s.Pick(rustic, orchard, seaside, lantern, royal) is { } parts ? b.Group(parts, at, scale: size) : b;

        /// <summary>A leg or a post: a log, a turned spindle, a striped pole, a shod beam or a column.</summary>
        public ModelBuilder Post(Style s, double height, Xyz at = default, double radius = 0.28)
        {
            // The foot stands at the given point and the post grows upwards from it.
            var (r, h) = (radius, height);
            // The seaside pole has 7 bands when taller than 3 and otherwise 3. Both counts are
            // odd, so the first and last bands share the frame's colour, which the disc on top
            // continues. The royal foot and capital each take 1.4 radii of the height, 0.39 at the
            // default radius, so a column needs more than 2.8 radii to show a shaft.
            return b.ByStyle(s, at: at,
                rustic: b => b.Cylinder(r * 1.15, h, s.Frame, top: r, sides: 6),
                orchard: b => b.Lathe([(r * 0.7, 0), (r * 1.2, h * 0.6), (r * 0.7, h * 0.8), (r, h), (0, h)], s.Frame, sides: 6),
                seaside: b => b.Hoops(r, r, h, h > 3 ? 7 : 3, s.Frame, China, sides: 6).Disc(r, s.Frame, (0, h, 0), sides: 6),
                lantern: b => b.Prism(4, r * 0.85, h, s.Frame).Prism(4, r * 1.15, r * 1.3, s.Metal, top: r * 0.9),
                royal: b => b.Cylinder(r, h, s.Body, sides: 6)
                    .Lathe([(r * 1.6, 0), (r, r * 1.4)], Gold, sides: 6)
                    .Lathe([(r, h - r * 1.4), (r * 1.5, h), (0, h)], Gold, sides: 6));
        }

        /// <summary>What sits on top of a thing, about 1 tall: a candle, an apple, a gull, a paper lamp or a crown.</summary>
        public ModelBuilder Finial(Style s, Xyz at, double size = 1) => b.ByStyle(s, at: at, size: size,
            rustic: b => b.Candle(),
            orchard: b => b.Apple(),
            seaside: b => b.Bird(China, 0xA9B7C4, turn: 50),
            lantern: b => b.PaperLamp(),
            royal: b => b.Crown());

        /// <summary>A badge for a front, about 1 across: a horseshoe, a blossom, a life belt, a moon or a coat of arms.</summary>
        public ModelBuilder Emblem(Style s, Xyz at, double size = 1) => b.ByStyle(s, at: at, size: size,
            rustic: b => b.Torus(0.34, 0.09, Iron, turn: (90, 0, 0), arc: 270),
            orchard: b => b.Mirror(b => b.Decal(Outline.Leaf(0.45, 0.9), 0x3F8E45, (0, 0, 0.03), (0, 0, 100)))
                .Blossom((0, 0, 0.07), pitch: 90),
            seaside: b => b.Ring(8, 0, (b, i) => b.Torus(0.4, 0.15, i % 2 == 0 ? China : Red, arc: 45), turn: (90, 0, 0)),
            lantern: b => b.Extrude(Crescent, 0.16, Lamplight).Extrude(Outline.Star(0.2), 0.16, Lamplight, (0.24, 0.1, 0)),
            royal: b => b.Extrude([(0, -0.65), (0.52, -0.2), (0.52, 0.5), (-0.52, 0.5), (-0.52, -0.2)], 0.12, s.Cloth)
                .Extrude([(-0.3, -0.2), (0.3, -0.2), (0.4, 0.3), (0.16, 0.06), (0, 0.38), (-0.16, 0.06), (-0.4, 0.3)], 0.2,
                    Gold));

        /// <summary>What hangs under a front edge: a nailed batten, scallops, bunting, tassels or velvet swags.</summary>
        public ModelBuilder Trim(Style s, double width, Xyz at)
        {
            // The pieces are meant to be about 0.8 wide, or 1.4 for the royal swags. Cutting off
            // the fraction means fewer, slightly wider pieces: a width of 7.6 gives 9, or 5 in the
            // royal style. At least two are made, however narrow the edge.
            var count = Math.Max(2, (int)(width / (s.IsRoyal ? 1.4 : 0.8)));
            // Shares out the width again so that the pieces fill it exactly: 7.6 over 9 is about
            // 0.84, and over 5 it is 1.52.
            var step = width / count;
            // The trim hangs down from the given point, so callers pass the line just under the
            // edge. The rustic batten is turned by one degree to sit a little crooked. In the
            // royal style a smaller cloth swag lies 0.03 in front of a gold one, which leaves a
            // gold border showing.
            return b.ByStyle(s, at: at,
                rustic: b => b.Box((width, 0.3, 0.1), s.Frame, (0, -0.36, 0), (0, 0, 1))
                    .Mirror(b => b.Decal(Outline.Ellipse(0.08, 0.08, 5), Soot, (width / 2 - 0.3, -0.2, 0.07))),
                orchard: b => b.Row(count, (step, 0, 0), (b, i) =>
                    b.Decal(Outline.Arch(step, 0.65, 4), i % 2 == 0 ? Red : China, turn: (0, 0, 180))),
                seaside: b => b.Rod((-width / 2, 0, 0), (width / 2, 0, 0), 0.09, Straw).Row(count, (step, 0, 0), (b, i) =>
                    b.Decal([(-step / 2, 0), (0, -0.7), (step / 2, 0)], (i % 3) switch { 0 => Red, 1 => 0xFFD54F, _ => Navy })),
                lantern: b => b.Box((width, 0.12, 0.08), s.Metal, (0, -0.12, 0))
                    .Row(count, (step, 0, 0), b => b.Cone(0.15, 0.55, Lamplight, (0, -0.62, 0), sides: 4)),
                royal: b => b.Row(count, (step, 0, 0), b => b
                    .Decal(Swag(step / 2, 0.7), Gold).Decal(Swag(step / 2 - 0.06, 0.55), s.Cloth, (0, 0, 0.03))));
        }

        /// <summary>A closed carcass with no top: planked, panelled, striped, papered or gilded on all four sides.</summary>
        public ModelBuilder Carcass(Style s, double width, double height, double depth, Xyz at = default) => b.Group(b => b
            .RoundedBox((width, height, depth), s.IsRustic ? s.Frame : s.Body, round: 0.12)
            .If(!s.IsRustic, b => b.Box((width + 0.2, 0.3, depth + 0.2), s.Frame))
            .MirrorZ(b => b.Panelling(s, width - 0.3, height, (0, 0, depth / 2 + 0.02)))
            .Mirror(b => b.Group(b => b.Panelling(s, depth - 0.3, height, (0, 0, width / 2 + 0.02)), turn: (0, 90, 0))), at);

        /// <summary>A carcass under a worktop whose surface is at <paramref name="height"/>.</summary>
        public ModelBuilder Cabinet(Style s, double width, double height, double depth, Xyz at = default) => b.Group(b => b
            .Carcass(s, width - 0.5, height - 0.35, depth - 0.5)
            .Worktop(s, width, depth, (0, height, 0)), at);

        /// <summary>A top on four legs, with the style's trim along its front.</summary>
        public ModelBuilder Stand(Style s, double width, double height, double depth, Xyz at = default) => b.Group(b => b
            .Corners(b => b.Post(s, height - 0.3, (width / 2 - 0.5, 0, depth / 2 - 0.5), 0.24))
            .Worktop(s, width, depth, (0, height, 0))
            .Trim(s, width - 0.3, (0, height - 0.3, depth / 2 - 0.05)), at);

        /// <param name="at">The middle of its upper surface.</param>
        public ModelBuilder Worktop(Style s, double width, double depth, Xyz at) => b.Group(b => b
            .If(s.IsRustic, b => b.Row(3, (0, 0, depth / 3), (b, i) =>
                b.Box((width - 0.15, 0.35, depth / 3 - 0.06), s.Top.Darker(i % 2 * 0.09), (i % 2 * 0.14 - 0.07, -0.35, 0))))
            .If(!s.IsRustic, b => b
                .RoundedBox((width, 0.33, depth), s.Tone(s.Top, s.Frame, s.Frame, s.Metal, Gold), (0, -0.35, 0))
                .Tile(width - 0.45, depth - 0.45, s.Top)), at);

        /// <summary>The upright dressing of one side, standing on <paramref name="at"/>.</summary>
        public ModelBuilder Panelling(Style s, double width, double height, Xyz at)
        {
            // The | 1 makes the count odd, so that the seaside wall begins and ends with a bare
            // board. A width of 2.6 gives 4, raised to 5: two stripes are painted, each 0.52 wide
            // and 1.04 apart.
            var boards = Math.Max(3, (int)(width / 0.6) | 1);
            // One panel for about every 2 of width, and never fewer than one. Math.Round takes
            // halves to the even number, so a width of 5 gives 2 panels and a width of 3 also
            // gives 2.
            var panels = Math.Max(1, (int)Math.Round(width / 2));
            // The size of one panel, with 0.35 left between neighbours. A width of 5 gives two
            // panels 2.15 wide. The height must be above 0.85, or the panels have no height left.
            var (w, h) = (width / panels - 0.35, height - 0.85);
            // The middle is raised by 0.1 to leave more room at the foot, where Carcass puts its
            // plinth of 0.3. At a height of 4 the panels reach from 0.525 to 3.675.
            Xyz step = (width / panels, 0, 0), middle = (0, height / 2 + 0.1, 0);
            // Layers of decals are 0.02 apart so that they do not lie in one plane and flicker.
            // The rustic planks ignore the panels: they tilt by -2, 0 and 2 degrees divided by the
            // width, so a wide wall leans less and its ends stay close to level.
            return b.ByStyle(s, at: at,
                rustic: b => b.Row(3, (0, height / 3, 0), (b, i) => b.Box((width + 0.2, height / 3 - 0.08, 0.1),
                    s.Body.Lighter(i % 2 * 0.1), turn: (0, 0, (i - 1) * 2 / width)), (0, height / 3 + 0.04, 0)),
                orchard: b => b.Row(panels, step, b => b
                    .Decal(Outline.RoundedRectangle(w, h, Math.Min(w, h) / 4, 2), 0xFFF1CF)
                    .Decal(Outline.Heart(0.22), Red, (0, 0, 0.02)), middle),
                seaside: b => b.Row(boards / 2, (width / boards * 2, 0, 0), b =>
                    b.Decal(Outline.Rectangle(width / boards, height - 0.2), s.Frame), (0, height / 2, 0)),
                lantern: b => b.Row(panels, step, b => b
                    .Decal(Outline.Rectangle(w, h), Paint.Glow(Lamplight, 0.7f))
                    .Row(2, (w / 2.5, 0, 0), b => b.Decal(Outline.Rectangle(0.1, h), s.Frame, (0, 0, 0.02)))
                    .Row(2, (0, h / 2.5, 0), b => b.Decal(Outline.Rectangle(w, 0.1), s.Frame, (0, 0, 0.02))), middle),
                royal: b => b.Row(panels, step, b => b
                    .Decal(Outline.RoundedRectangle(w, h, 0.2, 1), Gold)
                    .Decal(Outline.RoundedRectangle(w - 0.26, h - 0.26, 0.15, 1), s.Cloth, (0, 0, 0.02))
                    .Decal(Outline.Star(0.26, 4), Gold, (0, 0, 0.04)), middle));
        }

        /// <summary>The head of a tall thing, a quarter as high as wide: a gable, an arch, waves, eaves or a pediment.</summary>
        public ModelBuilder Crest(Style s, double width, double depth, Xyz at) => b.Group(b => b.ByStyle(s,
            rustic: b => b.Extrude([(-1.9, 0), (1.9, 0), (0, 0.8)], 0.8, s.Body)
                .Mirror(b => b.Box((2.2, 0.18, 1), s.Frame, (1, 0.36, 0), (0, 0, -23))),
            orchard: b => b.Extrude([(-2, 0), (2, 0), (1.8, 0.4), (1.2, 0.78), (0.5, 1), (-0.5, 1), (-1.2, 0.78), (-1.8, 0.4)], 1,
                s.Frame)
                .Row(2, (0, 0, 1.04), b => b
                    .Mirror(b => b.Extrude(Outline.Leaf(0.5, 1.4), 0.04, Green, (0.1, 0.5, 0), (0, 0, -98)))),
            seaside: b => b.Box((4, 0.2, 1), China).Row(3, (1.3, 0, 0), b => b.Extrude(
                [(-0.65, 0.2), (0.65, 0.2), (0.65, 0.35), (0.3, 0.45), (0.25, 0.7), (0.55, 0.8), (0.15, 1), (-0.25, 0.8),
                    (-0.65, 0.35)],
                0.9, Paint.Gradient(Navy, Water))),
            lantern: b => b.Box((3.8, 0.14, 1.05), s.Metal).Extrude(
                [(-1.8, 0.14), (1.8, 0.14), (2.25, 0.65), (1.5, 0.45), (0.6, 0.65), (0, 1), (-0.6, 0.65), (-1.5, 0.45),
                    (-2.25, 0.65)],
                1.1, Paint.Gradient(s.Frame, s.Body)),
            royal: b => b.Box((4.1, 0.2, 1.1), Gold).Extrude([(-1.9, 0.2), (1.9, 0.2), (0, 0.9)], 0.9, s.Cloth)
                .Mirror(b => b.Box((2.1, 0.17, 1.1), Gold, (1, 0.48, 0), (0, 0, -20)))),
            at, scale: (width / 4, width / 4, depth));

        /// <summary>A narrow roof with its trim and, in the dearer styles, a finial.</summary>
        public ModelBuilder Awning(Style s, double width, double depth, Xyz at) => b.Group(b => b
            .Group(b => b.Crest(s, width, depth, default), scale: (1, 5 / width, 1))
            .Trim(s, width - 0.6, (0, 0.05, depth / 2))
            .If(s.Rank > 2, b => b.Finial(s, (0, 1.15, 0), 1.2))
            .If(s.IsLantern, b => b.Mirror(b => b.PaperLamp((width / 2 - 0.1, -1, depth / 2)))), at);

        /// <summary>An open round vessel, filled to just under its rim.</summary>
        public ModelBuilder Tub(Style s, double radius, double height, Paint filling, Xyz at = default)
        {
            // The foot of the vessel is at the given point, and h is the height of the wall
            // without the slight rise of the rim.
            var (r, h) = (radius, height);
            // Small tubs get fewer sides, and the lantern style is six-sided at any size. Wall,
            // rim and filling all use this one count, because different counts would leave gaps
            // where they meet.
            var sides = s.IsLantern ? 6 : r < 1 ? 8 : 12;
            // The rim is drawn after the style's wall and closes its top. The filling is 0.9 of
            // the radius, a little more than the rim's inner edge of 0.86 to 0.88, so its border
            // is hidden in the rim. The iron band of the rustic tub follows the slope of the wall
            // 0.04 outside it, and must be changed with that slope.
            return b.Group(b => b
                .ByStyle(s,
                    rustic: b => b.Lathe([(r * 0.82, 0), (r, h)], s.Body, sides: sides)
                        .Lathe([(r * 0.86 + 0.04, h * 0.2), (r * 0.89 + 0.04, h * 0.36)], Iron, sides: sides),
                    orchard: b => b.Hoops(r * 0.75, r, h, 5, Straw, s.Frame.Darker(0.15), sides),
                    seaside: b => b.Hoops(r * 0.85, r, h, 4, s.Frame, China, sides),
                    lantern: b => b.Lathe([(r * 0.7, 0), (r, h * 0.45)], s.Body, sides: sides)
                        .Lathe([(r, h * 0.45), (r, h * 0.62)], Lamplight, sides: sides)
                        .Lathe([(r, h * 0.62), (r, h)], s.Body, sides: sides),
                    royal: b => b.Lathe([(r * 0.75, 0), (r * 0.7, h * 0.1), (r * 0.4, h * 0.25)], Gold, sides: sides)
                        .Lathe([(r * 0.4, h * 0.25), (r * 0.9, h * 0.5), (r, h)], s.Body, sides: sides))
                .Lathe([(r, h - 0.18), (r + 0.1, h - 0.1), (r + 0.04, h + 0.04), (r * 0.88, h + 0.04), (r * 0.86, h - 0.1)],
                    s.Tone(s.Frame, s.Body, Straw, s.Frame, Gold), sides: sides)
                .Disc(r * 0.9, filling, (0, h - 0.06, 0), sides: sides), at);
        }

        /// <summary>The wall of a round thing, in bands of two paints.</summary>
        public ModelBuilder Hoops(double bottom, double top, double height, int count, Paint first, Paint second, int sides = 12)
        {
            (double, double) Edge(int i) => (double.Lerp(bottom, top, i / (double)count), height * i / count);
            // The step is zero because Edge already gives each band its height. Neighbours share
            // an edge, so the wall has no gaps: from 0.75 to 1 over a height of 1.2 in 5 bands,
            // the first ends at radius 0.8 and height 0.24, where the second begins.
            return b.Row(count, 0, (b, i) => b.Lathe([Edge(i), Edge(i + 1)], i % 2 == 0 ? first : second, sides: sides));
        }

        /// <summary>A lying red-checked cloth.</summary>
        public ModelBuilder Checks(int across, int deep, double square, Xyz at, double yaw = 0) => b.Group(b =>
            b.Row(across, (square, 0, 0), (b, x) => b.Row(deep, (0, 0, square), (b, z) =>
                b.Tile(square, square, (x % 2 + z % 2) switch { 0 => Red, 1 => 0xF5A597, _ => China }))), at, (0, yaw, 0));
    }

    /// <summary>
    /// Keeps the lower half of an ellipse, and the straight line between its ends becomes the top
    /// edge. The limit of 0.001 instead of 0 lets in end points that rounding puts just above the
    /// line. The reach is half the swag's width, so swags one step apart meet at their tips.
    /// </summary>
    private static (double X, double Y)[] Swag(double reach, double drop) =>
        [.. Outline.Ellipse(reach, drop).Where(point => point.Y < 0.001)];
}
