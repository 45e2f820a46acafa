using System.Buffers;
using System.Runtime.InteropServices;
using Pomvale.Engine.Rendering;
using SkiaSharp;

namespace Pomvale.Engine.Models;

/// <summary>From where a picture looks at a model: degrees round from its front, and degrees from above.</summary>
public sealed record Viewpoint(float Yaw = 30, float Pitch = 28)
{
    /// <summary>The part of the model that must fill the picture, such as a head; with none, all of it.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>The share of the picture that is left free on each side.</summary>
    public float Margin { get; init; } = 0.04f;
}

/// <summary>Paints a model into a square picture with a clear background. It needs no graphics card.</summary>
public static class ModelPainter
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Samples = 2;

    // The sun stands over the viewer's right shoulder, so that it falls on the front of a model in the usual view.
    private static readonly Vector3 ToSun = Vector3.Normalize(new(0.5f, 0.6f, -0.6f));
    private static readonly Lighting Light = new();

    public static SKImage Paint(Model model, int size, Viewpoint? from = null)
    {
        var side = size * Samples;
        var colors = ArrayPool<Vector4>.Shared.Rent(side * side);
        var depths = ArrayPool<float>.Shared.Rent(side * side);
        colors.AsSpan(0, side * side).Clear();
        depths.AsSpan(0, side * side).Fill(float.MaxValue);

        var corners = Project(model, side, from ?? new());
        var indices = model.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], side, colors, depths);
        }

        var picture = Resolve(colors, size);
        ArrayPool<Vector4>.Shared.Return(colors);
        ArrayPool<float>.Shared.Return(depths);
        return picture;
    }

    private static Corner[] Project(Model model, int side, Viewpoint from)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn.Euler(from.Pitch, 180 + from.Yaw, 0)));
        var vertices = model.Vertices.ToArray();
        var framed = Bounds.Around(vertices
            .Where(vertex => from.Focus?.Contains(vertex.Position) ?? true)
            .Select(vertex => Vector3.Transform(vertex.Position, toView)));
        var scale = side * (1 - 2 * from.Margin) / Math.Max(Math.Max(framed.Size.X, framed.Size.Y), 1e-3f);

        return Array.ConvertAll(vertices, vertex =>
        {
            var point = (Vector3.Transform(vertex.Position, toView) - framed.Center) * scale;
            return new Corner(side / 2f + point.X, side / 2f - point.Y, point.Z, Shade(vertex, toView));
        });
    }

    /// <summary>The vertex's lit colour, multiplied by its alpha.</summary>
    private static Vector4 Shade(Vertex vertex, in Matrix4x4 toView)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, toView);
        var paint = Rgb(vertex.Color);
        var sunny = Math.Clamp((Vector3.Dot(normal, ToSun) + 0.3f) / 1.3f, 0, 1);
        var ambient = Vector3.Lerp(Rgb(Light.GroundAmbient), Rgb(Light.SkyAmbient), vertex.Normal.Y / 2 + 0.5f);
        var light = ambient + Rgb(Light.Sun) * sunny + new Vector3(0.07f * Math.Max(-normal.Z, 0));

        // In the shade a colour deepens instead of turning grey, as it does in the world.
        var hue = paint / Math.Max(Math.Max(paint.X, paint.Y), Math.Max(paint.Z, 0.01f));
        var lit = paint * light * Vector3.Lerp(Vector3.One, hue, 0.22f * (1 - sunny));
        return new Vector4(Vector3.Min(Vector3.Lerp(lit, paint, vertex.Emissive), Vector3.One), 1) * vertex.Color.A;
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static void Fill(Corner a, Corner b, Corner c, int side, Vector4[] colors, float[] depths)
    {
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (area <= 0) return;

        var top = Math.Max(0, (int)MathF.Ceiling(Math.Min(a.Y, Math.Min(b.Y, c.Y)) - 0.5f));
        var bottom = Math.Min(side, (int)MathF.Ceiling(Math.Max(a.Y, Math.Max(b.Y, c.Y)) - 0.5f));
        for (var row = top; row < bottom; row++)
        {
            var (y, left, right) = (row + 0.5f, float.MaxValue, float.MinValue);
            Cross(a, b, y, ref left, ref right);
            Cross(b, c, y, ref left, ref right);
            Cross(c, a, y, ref left, ref right);

            var end = Math.Min(side, (int)MathF.Ceiling(right - 0.5f));
            for (var column = Math.Max(0, (int)MathF.Ceiling(left - 0.5f)); column < end; column++)
            {
                var x = column + 0.5f;
                var towardB = ((x - a.X) * (c.Y - a.Y) - (y - a.Y) * (c.X - a.X)) / area;
                var towardC = ((b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X)) / area;
                var depth = a.Depth + (b.Depth - a.Depth) * towardB + (c.Depth - a.Depth) * towardC;
                var sample = row * side + column;
                if (depth > depths[sample]) continue;

                var color = a.Color + (b.Color - a.Color) * towardB + (c.Color - a.Color) * towardC;
                colors[sample] = color + colors[sample] * (1 - color.W);
                if (color.W > 0.99f) depths[sample] = depth;
            }
        }
    }

    /// <summary>Widens a row's span to where an edge crosses it. Both triangles at an edge get the very same place.</summary>
    private static void Cross(in Corner from, in Corner to, float y, ref float left, ref float right)
    {
        if (from.Y > to.Y)
        {
            Cross(to, from, y, ref left, ref right);
        }
        else if (from.Y <= y && y < to.Y)
        {
            var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }
    }

    private static SKImage Resolve(Vector4[] colors, int size)
    {
        var pixels = new uint[size * size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var first = (i / size * size * Samples + i % size) * Samples;
            var sum = Vector4.Zero;
            for (var s = 0; s < Samples * Samples; s++) sum += colors[first + s / Samples * size * Samples + s % Samples];
            if (sum.W == 0) continue;

            var mean = Vector4.Clamp(sum * (255.5f / (Samples * Samples)), Vector4.Zero, new(255));
            pixels[i] = (uint)mean.X | (uint)mean.Y << 8 | (uint)mean.Z << 16 | (uint)mean.W << 24;
        }

        return SKImage.FromPixelCopy(new(size, size, SKColorType.Rgba8888, SKAlphaType.Premul),
            MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    private readonly record struct Corner(float X, float Y, float Depth, Vector4 Color);
}
