using Pomvale.Engine.Models;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>Draws models for one pass, with the shader that suits each: one for rigid models, one for those on bones.</summary>
internal sealed class ModelPass(GL gl, params string[] defines) : IDisposable
{
    private readonly Matrix4x4[] bones = new Matrix4x4[ISkeleton.MaxBones];

    /// <summary>The rigid one, then the one on bones.</summary>
    public ShaderProgram[] Programs { get; } =
    [
        new(gl, "model.vert", "model.frag", defines),
        new(gl, "model.vert", "model.frag", [.. defines, "SKINNED", $"MAX_BONES {ISkeleton.MaxBones}"]),
    ];

    /// <summary>Draws the part of a renderer's mesh between two of its indices.</summary>
    public unsafe DrawCount Draw(ModelRenderer renderer, Mesh mesh, int from, int to)
    {
        ref readonly var world = ref renderer.Node.WorldMatrix;
        var handedness = world.GetDeterminant();
        if (from == to || handedness == 0) return default;

        var pose = renderer.Bones;
        for (var i = 0; i < pose.Length; i++) bones[i] = pose[i] * world;

        var program = Programs[pose.IsEmpty ? 0 : 1];
        program.Use();
        program.Set("toWorld", pose.IsEmpty ? new ReadOnlySpan<Matrix4x4>(in world) : bones.AsSpan(0, pose.Length));
        program.Set("tint", renderer.Tint);

        // The view is left-handed, so outward faces run clockwise unless the node mirrors them.
        gl.FrontFace(handedness > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gl.BindVertexArray(mesh.VertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(to - from), DrawElementsType.UnsignedInt, (void*)(from * sizeof(int)));
        return new(1, (to - from) / 3);
    }

    public void Dispose()
    {
        foreach (var program in Programs) program.Dispose();
    }
}
