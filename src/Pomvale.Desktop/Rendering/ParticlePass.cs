/*
 * Draws each emitter that has a particle near the view with one instanced call. The shape comes
 * from the mesh cache, while the particles are sent anew into one shared buffer for each emitter.
 * The per-instance attributes are switched on only around the call, because the vertex array
 * belongs to the cached mesh.
 */
using Pomvale.Engine.Particles;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>Draws all of an emitter's particles at once, as instances of its shape.</summary>
internal sealed class ParticlePass(GL gl, MeshCache meshes) : IDisposable
{
    /// <summary>World units that a particle may reach beyond its position.</summary>
    private const float Margin = 4;

    /// <summary>The members of a particle, as model.vert takes them.</summary>
    private static readonly (uint Location, int Floats)[] Attributes = [(5, 3), (6, 4), (7, 1), (8, 4)];

    private readonly uint buffer = gl.GenBuffer();

    public ShaderProgram Program { get; } = new(gl, "model.vert", "model.frag", "PARTICLES");

    /// <summary>
    /// The matrix serves only to pick the emitters here. No uniform is set, so the program must
    /// already hold its own.
    /// </summary>
    public DrawCount Draw(Application app, in Matrix4x4 toClip)
    {
        Program.Use();
        gl.FrontFace(FrontFaceDirection.CW);

        var count = default(DrawCount);
        foreach (var emitter in ParticleEmitter.All(app))
        {
            var particles = emitter.Particles;
            // An emitter without particles is skipped here too, so particles[0] exists below.
            if (!IsAnySeen(particles, toClip)) continue;

            // Solid ones have to hide each other; see-through ones must not.
            gl.DepthMask(!emitter.Effect.Shape.IsTranslucent && particles[0].Tint.A >= 1);
            count += Draw(meshes.Get(emitter.Effect.Shape), particles);
        }

        return count;
    }

    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        Program.Dispose();
    }

    private static bool IsAnySeen(ReadOnlySpan<Particle> particles, in Matrix4x4 toClip)
    {
        // Clip space ends at 1 either way, and the margin widens that. With a reach of 0.1, a
        // particle at 1.05 still counts as seen. There is no division by w, so the test suits a
        // projection that keeps w at 1.
        var edge = Vector4.One + VisibleModels.Reach(new(Margin), toClip);
        foreach (var particle in particles)
        {
            var at = Vector3.Abs(Vector3.Transform(particle.Position, toClip));
            if (at.X < edge.X && at.Y < edge.Y) return true;
        }

        return false;
    }

    private unsafe DrawCount Draw(Mesh mesh, ReadOnlySpan<Particle> particles)
    {
        gl.BindVertexArray(mesh.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, particles, BufferUsageARB.StreamDraw);

        // The offsets add up to 0, 12, 28 and 32 bytes, so a particle's members must lie in the
        // order of the table, without gaps.
        var offset = 0;
        foreach (var (location, floats) in Attributes)
        {
            gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)sizeof(Particle), (void*)offset);
            // A divisor of 1 moves the attribute on once per instance instead of once per vertex.
            gl.VertexAttribDivisor(location, 1);
            gl.EnableVertexAttribArray(location);
            offset += floats * sizeof(float);
        }

        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)mesh.Indices, GLEnum.UnsignedInt, null, (uint)particles.Length);
        // Left enabled, these would be read from the particle buffer whenever the same mesh is
        // drawn in another way.
        foreach (var (location, _) in Attributes) gl.DisableVertexAttribArray(location);
        // A shape of 36 indices with 100 particles counts as one call and 1200 triangles.
        return new(1, mesh.Indices / 3 * particles.Length);
    }
}
