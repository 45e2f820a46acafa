/*
 * Draws the pictures of the jigsaw: the whole card faded, and each of its nine pieces. Both go
 * through Draw, which gives them a canvas, and DrawCard, which lays the picture over the full 900
 * by 600. Piece moves the canvas so that its own cell comes into view and clips it to the outline
 * from Cut. Cut works in the card's measures, so neighbours get the very same curve along the edge
 * they share.
 */
using SkiaSharp;

namespace Pomvale.Content.Progression.PostCards;

/// <summary>Cuts a post card's picture into interlocking pieces. Measures are those of a card of 900 by 600.</summary>
internal static class JigsawPictures
{
    public const int Side = 3;
    public const int CellWidth = 300;
    public const int CellHeight = 200;

    /// <summary>The room for the knobs on each side of a piece's cell.</summary>
    public const int Margin = 56;

    private static readonly SKRect Card = SKRect.Create(Side * CellWidth, Side * CellHeight);

    /// <summary>A ghost of the picture in the colours of old paper.</summary>
    public static Sprite Faded(Sprite picture) => Draw($"{picture.Name} faded", Card.Size, canvas =>
    {
        // Each row weighs red, green, blue and alpha, then adds an offset. Black becomes 0.68,
        // 0.59, 0.47 and white 0.95, 0.89, 0.79, so little contrast is left and everything is
        // brownish. The last row keeps alpha as it is.
        using var sepia = SKColorFilter.CreateColorMatrix(
        [
            0.08f, 0.16f, 0.03f, 0, 0.68f,
            0.09f, 0.18f, 0.03f, 0, 0.59f,
            0.10f, 0.19f, 0.03f, 0, 0.47f,
            0, 0, 0, 1, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = sepia };
        DrawCard(canvas, picture, paint);
    });

    /// <param name="place">From 0, row by row.</param>
    public static Sprite Piece(Sprite picture, int place) =>
        Draw($"{picture.Name} piece {place}", new(CellWidth + 2 * Margin, CellHeight + 2 * Margin), canvas =>
        {
            var (row, column) = Math.DivRem(place, Side);
            using var outline = Cut(row, column);
            using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5, Color = new(0x665A3B2A) };
            // Brings the cell's corner to (Margin, Margin). Place 5 is row 1, column 2, with its
            // corner at (600, 200); the shift of (-544, -144) takes it to (56, 56).
            canvas.Translate(Margin - column * CellWidth, Margin - row * CellHeight);
            // The clip must come before the drawing. It also halves the edge: of the stroke's 5,
            // only the inner 2.5 shows.
            canvas.ClipPath(outline, antialias: true);
            DrawCard(canvas, picture, paint: null);
            canvas.DrawPath(outline, edge);
        });

    /// <summary>
    /// The picture is stretched to the card, so one of other proportions than 3 to 2 is distorted.
    /// </summary>
    private static void DrawCard(SKCanvas canvas, Sprite picture, SKPaint? paint) =>
        canvas.DrawImage(picture.ImageFor(Card.Width), Card, new SKSamplingOptions(SKFilterMode.Linear), paint);

    private static Sprite Draw(string name, SKSize size, Action<SKCanvas> draw) => Sprite.FromImage(name, () =>
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.Width, (int)size.Height, SKColorType.Rgba8888));
        draw(surface.Canvas);
        // The snapshot outlives the surface, which is disposed of on return.
        return surface.Snapshot();
    });

    // Like the squares of a chessboard, pieces have their knobs in turn across and upright, so each meets a hollow.
    private static SKPath Cut(int row, int column)
    {
        var cell = SKRect.Create(column * CellWidth, row * CellHeight, CellWidth, CellHeight);
        // 1 gives knobs at the left and right and hollows above and below, -1 the reverse. Piece 0
        // has a knob on its right, and piece 1, with -1, a hollow on its left. Edges on the card's
        // rim get 0 and stay straight.
        var across = (row + column) % 2 == 0 ? 1 : -1;
        using var path = new SKPathBuilder();
        path.MoveTo(cell.Left, cell.Top);
        Edge(new(cell.MidX, cell.Top), new(1, 0), row == 0 ? 0 : -across, new(cell.Right, cell.Top));
        Edge(new(cell.Right, cell.MidY), new(0, 1), column == Side - 1 ? 0 : across, new(cell.Right, cell.Bottom));
        Edge(new(cell.MidX, cell.Bottom), new(-1, 0), row == Side - 1 ? 0 : -across, new(cell.Left, cell.Bottom));
        Edge(new(cell.Left, cell.MidY), new(0, -1), column == 0 ? 0 : across, new(cell.Left, cell.Top));
        path.Close();
        return path.Detach();

        // Edges run clockwise, which makes "outward" point away from the cell. The knob is
        // symmetrical about the middle, so it is the same curve when the neighbour runs along it
        // the other way. It reaches out 50, which must stay below Margin or the picture would cut
        // it off.
        void Edge(SKPoint middle, SKPoint along, int bulge, SKPoint end)
        {
            if (bulge != 0)
            {
                path.LineTo(At(-28, 0));
                path.CubicTo(At(-2, 4), At(-52, 50), At(0, 50));
                path.CubicTo(At(52, 50), At(2, 4), At(28, 0));
            }

            path.LineTo(end);

            SKPoint At(float ahead, float outward) => new(
                middle.X + along.X * ahead + along.Y * outward * bulge, middle.Y + along.Y * ahead - along.X * outward * bulge);
        }
    }
}
