using Pomvale.Engine.Models;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>A model on the graphics card. Its first indices are the solid triangles, the rest the see-through ones.</summary>
internal sealed record Mesh(uint VertexArray, uint[] Buffers, int SolidIndices, int Indices)
{
    public long LastUsed { get; set; }
}

/// <summary>Sends models to the graphics card when they are first drawn, and takes them off when long unused.</summary>
internal sealed unsafe class MeshCache(GL gl) : IDisposable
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
        gl.BufferData(BufferTargetARB.ArrayBuffer, model.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, mesh.Buffers[1]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, model.Indices, BufferUsageARB.StaticDraw);

        // The members of a vertex, in their order, as model.vert takes them.
        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 3, GLEnum.Float, false, stride, (void*)12);
        gl.VertexAttribPointer(2, 4, GLEnum.Float, false, stride, (void*)24);
        gl.VertexAttribIPointer(3, 1, GLEnum.Int, stride, (void*)40);
        gl.VertexAttribPointer(4, 1, GLEnum.Float, false, stride, (void*)44);
        for (var attribute = 0u; attribute <= 4; attribute++) gl.EnableVertexAttribArray(attribute);
        return mesh;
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
            meshes.Remove(model);
        }
    }
}
