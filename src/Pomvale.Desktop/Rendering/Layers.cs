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

    /// <summary>Copies this layer's corner, texel for texel, into another of its kind, and leaves that one bound.</summary>
    public void CopyInto(LayerTarget target, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        var buffer = isDepth ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, buffer, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
