using Pomvale.Engine.Models;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// The soft darkening of the ground around whatever stands on it, which keeps things from seeming to float: the
/// footprints of the models in view, gathered in a coarse picture of the screen.
/// </summary>
internal sealed class ContactShade(GL gl, MeshCache meshes) : IDisposable
{
    public const int TextureUnit = 1;

    private const int PixelsPerTexel = 4;

    /// <summary>World units above the ground at which a model has lost touch with it.</summary>
    private const float Lift = 2.5f;

    private readonly ShaderProgram program = new(gl, "footprint.vert", "footprint.frag");
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint noVertices = gl.GenVertexArray();
    private uint texture;
    private (int Width, int Height) size;

    /// <summary>Draws the picture and leaves it bound to <see cref="TextureUnit"/>.</summary>
    public void Draw(ReadOnlySpan<VisibleModels.Entry> models, in Matrix4x4 toClip, Vector2 screen)
    {
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindSampler(TextureUnit, 0);
        Bind((int)screen.X / PixelsPerTexel + 1, (int)screen.Y / PixelsPerTexel + 1);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcColor);
        program.Use();
        program.Set("footprint", TextureUnit);
        var flattened = Matrix4x4.CreateScale(1, 0, 1) * toClip;
        foreach (var (renderer, _) in models) Stamp(renderer, flattened);

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteVertexArray(noVertices);
        gl.DeleteTexture(texture);
    }

    private void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (size == (width, height)) return;

        size = (width, height);
        gl.DeleteTexture(texture);
        texture = gl.CreateSmoothTexture(InternalFormat.R8, PixelFormat.Red, width, height);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
    }

    private void Stamp(ModelRenderer renderer, in Matrix4x4 toClip)
    {
        var strength = renderer.Tint.A * MathF.Min(1 - renderer.Node.Position.Y / Lift, 1);
        if (!renderer.CastsShadows || strength <= 0 || meshes.Get(renderer.Model!) is not { Footprint: > 0 } mesh) return;

        program.Set("toClip", mesh.FootprintPlacement * renderer.Node.WorldMatrix * toClip);
        program.Set("strength", strength);
        gl.BindTexture(TextureTarget.Texture2D, mesh.Footprint);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
