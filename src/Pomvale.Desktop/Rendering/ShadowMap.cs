using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>The depth texture that holds what the sun sees.</summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    private const TextureTarget Texture = TextureTarget.Texture2D;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private uint texture;
    private int size;

    /// <summary>Clears the map and aims drawing at the frame's corner of it. The map stays bound for look-ups.</summary>
    public void Begin(ShadowFrame frame, int mapSize)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindTexture(Texture, texture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != mapSize) Allocate(mapSize);

        gl.Viewport(0, 0, (uint)frame.Width, (uint)frame.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void Allocate(int mapSize)
    {
        size = mapSize;
        gl.DeleteTexture(texture);
        texture = gl.CreateSmoothTexture(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, size, size);
        gl.TexParameter(Texture, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
