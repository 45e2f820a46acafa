using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>A one-channel texture with a framebuffer that draws into it: into its depth, or into its colour.</summary>
internal sealed class LayerTarget(GL gl, bool isDepth) : IDisposable
{
    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public uint Texture { get; private set; }

    public (int Width, int Height) Size { get; private set; }

    /// <summary>Makes the texture anew at a size, and leaves it bound to the active unit and the framebuffer bound.</summary>
    public void Allocate(int width, int height)
    {
        Size = (width, height);
        gl.DeleteTexture(Texture);
        Texture = isDepth
            ? gl.CreateSmoothTexture(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, width, height)
            : gl.CreateSmoothTexture(InternalFormat.R8, PixelFormat.Red, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        var attachment = isDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, 0);
        if (!isDepth) return;

        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}

/// <summary>
/// Copies a kept layer, texel for texel, over the viewport: into the depth that is drawn, or into the colour. The
/// caller sets the depth test and blending that the copy needs.
/// </summary>
internal sealed class LayerCopy(GL gl, bool intoDepth) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "layer.vert", "layer.frag", intoDepth ? ["DEPTH"] : []);
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Draws one triangle over the viewport, with the layer bound to a unit that it leaves active.</summary>
    public void Draw(uint layer, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, layer);
        program.Use();
        program.Set("layer", unit);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
