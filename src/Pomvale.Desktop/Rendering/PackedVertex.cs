using System.Runtime.InteropServices;
using Pomvale.Engine.Models;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// A vertex as the graphics card keeps it, in half the bytes of a <see cref="Vertex"/>: the normal in ten bits an axis, the
/// colour and the glow in eight. The meshes of a full restaurant take about 8 MB of the driver's memory instead of 17.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly struct PackedVertex
{
    private readonly Vector3 position;
    private readonly uint normal;
    private readonly uint color;
    private readonly byte bone;
    private readonly byte emissive;
    private readonly ushort unused;

    public PackedVertex(in Vertex vertex)
    {
        position = vertex.Position;
        normal = Signed(vertex.Normal.X) | Signed(vertex.Normal.Y) << 10 | Signed(vertex.Normal.Z) << 20;
        color = Unsigned(vertex.Color.R) | Unsigned(vertex.Color.G) << 8 | Unsigned(vertex.Color.B) << 16
            | Unsigned(vertex.Color.A) << 24;
        bone = checked((byte)vertex.Bone);
        emissive = (byte)Unsigned(vertex.Emissive);
    }

    /// <summary>Points the vertex array's attributes at the members, in their order, as model.vert takes them.</summary>
    public static unsafe void Describe(GL gl)
    {
        var stride = (uint)sizeof(PackedVertex);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 4, GLEnum.Int2101010Rev, true, stride, (void*)12);
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, stride, (void*)16);
        gl.VertexAttribIPointer(3, 1, GLEnum.UnsignedByte, stride, (void*)20);
        gl.VertexAttribPointer(4, 1, GLEnum.UnsignedByte, true, stride, (void*)21);
        for (var attribute = 0u; attribute <= 4; attribute++) gl.EnableVertexAttribArray(attribute);
    }

    private static uint Signed(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 0x3FF;

    private static uint Unsigned(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
