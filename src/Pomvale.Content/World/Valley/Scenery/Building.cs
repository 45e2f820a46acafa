using Pomvale.Engine.Models;
using static Pomvale.Content.World.Valley.Scenery.Materials;

namespace Pomvale.Content.World.Valley.Scenery;

/// <summary>Floors, walls and fences that follow the floor plan.</summary>
internal static class Building
{
    extension(ModelBuilder m)
    {
        /// <summary>Builds parts of a length for each stretch between the doors in the two sides nearer to the camera.</summary>
        public ModelBuilder NearSides(Plot plot, Doorways doors, Action<ModelBuilder, float> parts) => m
            .Stretches(plot.Min, new(plot.Max.X, plot.Min.Y), doors, parts)
            .Stretches(plot.Min, new(plot.Min.X, plot.Max.Y), doors, parts);

        public ModelBuilder FarSides(Plot plot, Doorways doors, Action<ModelBuilder, float> parts) => m
            .Stretches(new(plot.Min.X, plot.Max.Y), plot.Max, doors, parts)
            .Stretches(new(plot.Max.X, plot.Min.Y), plot.Max, doors, parts);

        /// <summary>Builds parts about the middle of a line that runs up X or Z, facing the side that the camera sees.</summary>
        public ModelBuilder Along(Vector2 from, Vector2 to, Action<ModelBuilder, float> parts) => m.Group(
            m => parts(m, Vector2.Distance(from, to)),
            ((from.X + to.X) / 2, 0, (from.Y + to.Y) / 2),
            (0, from.Y == to.Y ? 180 : 270, 0));

        public ModelBuilder At(Doorway door, Action<ModelBuilder> parts) => m.Group(parts, door.Position, (0, door.Yaw, 0));

        /// <summary>Numbered parts about so far apart, from one end of a length to the other.</summary>
        public ModelBuilder Posts(float length, double apart, Action<ModelBuilder, int> parts)
        {
            var bays = Math.Max(1, (int)Math.Round(length / apart));
            return m.Row(bays + 1, (length / bays, 0, 0), parts);
        }

        /// <summary>Shares a length out into numbered bays of about this width; the parts are told the true one.</summary>
        public ModelBuilder Bays(float length, double width, Action<ModelBuilder, int, float> parts)
        {
            var bays = Math.Max(1, (int)Math.Round(length / width));
            return m.Row(bays, (length / bays, 0, 0), (m, i) => parts(m, i, length / bays));
        }

        public ModelBuilder Cover(Plot plot, Paint paint, double height) =>
            m.Tile(plot.Size.X, plot.Size.Y, paint, plot.Centre with { Y = (float)height });

        /// <summary>Boards or slabs in staggered rows that run along X, over a darker bed that shows in the joints.</summary>
        public ModelBuilder Paving(Plot plot, Vector2 piece, Color color, float joint = 0.1f, double height = 0)
        {
            m.Cover(plot, color.Darker(0.2f), height - 0.02);
            var rows = (int)MathF.Round(plot.Size.Y / piece.Y);
            var depth = plot.Size.Y / rows;
            for (var row = 0; row < rows; row++)
            {
                for (var x = plot.Min.X - piece.X * (row * 0.382f % 1); x < plot.Max.X; x += piece.X)
                {
                    Plot board = new(
                        new(MathF.Max(x, plot.Min.X), plot.Min.Y + row * depth),
                        new(MathF.Min(x + piece.X, plot.Max.X), plot.Min.Y + (row + 1) * depth));
                    var shade = color.Varied(Chance(row, (int)x), 0.045f);
                    if (board.Size.X > 2 * joint) m.Cover(board.Grown(-joint / 2), shade, height);
                }
            }

            return m;
        }

        public ModelBuilder Chequer(Plot plot, float size, Color light, Color dark, double height) =>
            m.Along(plot.Min, new(plot.Max.X, plot.Min.Y), (m, width) => m.Bays(width, size, (m, column, across) =>
            {
                var rows = (int)MathF.Round(plot.Size.Y / size);
                m.Row(rows, (0, 0, plot.Size.Y / rows), (m, row) =>
                    m.Tile(across, plot.Size.Y / rows, (column + row) % 2 == 0 ? light : dark), (0, height, -plot.Size.Y / 2));
            }));

        /// <summary>Strews numbered parts over a plot, about one to each square of this side.</summary>
        public ModelBuilder Strew(Plot plot, float apart, Action<ModelBuilder, int> parts, Func<Vector3, bool>? where = null)
        {
            var (columns, rows) = (Math.Max(1, (int)(plot.Size.X / apart)), Math.Max(1, (int)(plot.Size.Y / apart)));
            var seed = (int)(plot.Min.X * 7 + plot.Min.Y * 13 + apart * 31);
            for (var i = 0; i < columns * rows; i++)
            {
                var at = plot.Near + new Vector3(
                    (i % columns + 0.1f + 0.8f * Chance(i, seed, 1)) * plot.Size.X / columns,
                    0,
                    (i / columns + 0.1f + 0.8f * Chance(i, seed, 2)) * plot.Size.Y / rows);
                var number = (int)(Chance(i, seed, 3) * 999);
                if (where?.Invoke(at) != false) m.Group(m => parts(m, number), at, (0, number, 0), 0.85 + number % 7 * 0.05);
            }

            return m;
        }

        /// <summary>A window in a wall that faces +Z, standing on the middle of its sill.</summary>
        public ModelBuilder Window(double width, double height, Color shutters, Xyz at) => m.Group(m => m
            .Extrude(Outline.Arch(width + 0.7, height + 0.35, 6), 0.5, Timber)
            .Decal(Outline.Arch(width, height, 6), Pane, (0, 0, 0.27))
            .Box((0.2, height, 0.1), Color.White, (0, 0, 0.32))
            .Box((width, 0.2, 0.1), Color.White, (0, height * 0.5, 0.32))
            .Box((width + 1.2, 0.35, 1.1), Wood, (0, -0.35, 0.2))
            .Mirror(m => m.Box((width * 0.3, height * 0.8, 0.3), shutters, (width * 0.65 + 0.35, 0.1, 0.2))), at);

        /// <summary>Swags of pennants, hung at a height.</summary>
        public ModelBuilder Bunting(float length, Xyz at) => m.Group(m => m.Bays(length, 9, (m, swag, width) =>
            m.Row(6, (width / 6, 0, 0), (m, i) => m.Decal(
                [(-0.6, 0), (0.6, 0), (0, -1.25)],
                Petals[(swag + i) % Petals.Length],
                (0, -0.7 * Math.Sin((i + 0.5) / 6 * Math.PI), 0),
                (0, 0, (i - 2.5) * 6)))), at);

        public ModelBuilder Lantern(Xyz at, double size = 1) => m.Group(m => m
            .Prism(4, 0.5, 0.2, Iron)
            .Prism(4, 0.42, 1.2, Lamplight, (0, 0.2, 0), top: 0.56)
            .Prism(4, 0.62, 0.55, Iron, (0, 1.4, 0), top: 0.1), at, scale: size);

        /// <summary>A pitched roof of overlapping courses with its ridge along X, from the middle of its eaves' height.</summary>
        public ModelBuilder Roof(double length, double span, double rise, Color color, Xyz at) => m.Group(m => m
            .MirrorZ(m => m.Slope(length, span / 2, rise, color))
            .RoundedBox((length + 0.3, 0.9, 1.2), color.Darker(0.18f), (0, rise - 0.1, 0)), at);

        /// <summary>Courses of tiles that fall from a height at the origin to the eaves toward +Z.</summary>
        public ModelBuilder Slope(double length, double run, double rise, Color color)
        {
            var fall = double.Hypot(run, rise);
            var courses = (int)Math.Ceiling(fall / 2.2);
            var pitch = double.RadiansToDegrees(Math.Atan2(rise, run));
            return m.Row(courses, (0, -rise / courses, run / courses), (m, course) => m.Group(m => m
                .Box((length, 0.45, fall / courses + 0.3), color.Darker(0.2f))
                .Bays((float)length, 2.2 + course % 2 * 0.5, (m, i, width) =>
                    m.Tile(width - 0.08, fall / courses + 0.3, color.Varied(Chance(course, i)), (0, 0.48, 0))),
                turn: (pitch - 7, 0, 0)), (0, rise / 2, run / 2));
        }

        public ModelBuilder PicketFence(float length) => m
            .Row(2, (0, 1, 0), m => m.Box((length, 0.3, 0.2), Palette.Cream.Darker(0.1f)), (0, 1.1, -0.2))
            .Posts(length, 1.4, (m, _) =>
                m.Extrude([(-0.35, 0), (0.35, 0), (0.35, 2.2), (0, 2.7), (-0.35, 2.2)], 0.2, Palette.Cream));

        public ModelBuilder RailFence(float length) => m
            .Row(2, (0, 1.1, 0), m => m.Box((length, 0.45, 0.25), Wood), (0, 1.35, 0))
            .Posts(length, 5, (m, _) => m.Box((0.65, 2.8, 0.65), Wood.Darker(0.15f)));

        private ModelBuilder Stretches(Vector2 from, Vector2 to, Doorways doors, Action<ModelBuilder, float> parts)
        {
            var way = Vector2.Normalize(to - from);
            foreach (var door in doors.All.Where(door => new Plot(from, to).Contains(door.Position))
                .OrderBy(door => door.At.X + door.At.Y))
            {
                m.Along(from, door.At - way * door.Width / 2, parts);
                from = door.At + way * door.Width / 2;
            }

            return m.Along(from, to, parts);
        }
    }
}
