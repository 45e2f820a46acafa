using System.Buffers;
using Pomvale.Engine.Models;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>A model on the graphics card. Its first indices are the solid triangles, the rest the see-through ones.</summary>
internal sealed record Mesh(uint VertexArray, uint[] Buffers, int SolidIndices, int Indices)
{
    /// <summary>The texture of the model's footprint; 0 when it has none.</summary>
    public uint Footprint { get; init; }

    /// <summary>Lays the unit square where the footprint belongs, in the model's space.</summary>
    public Matrix4x4 FootprintPlacement { get; init; }

    public long LastUsed { get; set; }
}

/// <summary>Sends models to the graphics card when they are first drawn, and takes them off when long unused.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesKept = 3600;

    private readonly Dictionary<Model, Mesh> meshes = [];
    private long frame;

    public Mesh Get(Model model)
    {
        if (!meshes.TryGetValue(model, out var mesh)) meshes[model] = mesh = Upload(model);
        mesh.LastUsed = frame;
        return mesh;
    }

    public void EndFrame()
    {
        if (++frame % FramesKept == 0) Drop(unusedSince: frame - FramesKept);
    }

    public void Dispose() => Drop(unusedSince: long.MaxValue);

    private Mesh Upload(Model model)
    {
        var solid = model.Indices.Length;
        while (solid > 0 && IsSeeThrough(model, solid - 3)) solid -= 3;

        var mesh = new Mesh(gl.GenVertexArray(), [gl.GenBuffer(), gl.GenBuffer()], solid, model.Indices.Length);
        gl.BindVertexArray(mesh.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, mesh.Buffers[0]);
        var packed = ArrayPool<PackedVertex>.Shared.Rent(model.Vertices.Length);
        for (var i = 0; i < model.Vertices.Length; i++) packed[i] = new(model.Vertices[i]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, model.Vertices.Length), BufferUsageARB.StaticDraw);
        ArrayPool<PackedVertex>.Shared.Return(packed);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, mesh.Buffers[1]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, model.Indices, BufferUsageARB.StaticDraw);
        PackedVertex.Describe(gl);
        return Footprint.Of(model) is { } footprint ? WithFootprint(mesh, footprint) : mesh;
    }

    private Mesh WithFootprint(Mesh mesh, Footprint print)
    {
        // This may happen in the middle of a pass, whose textures have to stay bound.
        var bound = (uint)gl.GetInteger(GetPName.TextureBinding2D);
        var texture = gl.CreateSmoothTexture(InternalFormat.R8, PixelFormat.Red, print.Width, print.Height, print.Shade);
        gl.BindTexture(TextureTarget.Texture2D, bound);

        var placement = Matrix4x4.CreateScale(print.Size.X, 1, print.Size.Y)
            * Matrix4x4.CreateTranslation(print.Min.X, 0, print.Min.Y);
        return mesh with { Footprint = texture, FootprintPlacement = placement };
    }

    private static bool IsSeeThrough(Model model, int firstIndex)
    {
        foreach (var corner in model.Indices.Slice(firstIndex, 3))
        {
            if (model.Vertices[corner].Color.A < 1) return true;
        }

        return false;
    }

    private void Drop(long unusedSince)
    {
        foreach (var (model, mesh) in meshes)
        {
            if (mesh.LastUsed >= unusedSince) continue;
            gl.DeleteVertexArray(mesh.VertexArray);
            gl.DeleteBuffers(mesh.Buffers);
            gl.DeleteTexture(mesh.Footprint);
            meshes.Remove(model);
        }
    }
}
