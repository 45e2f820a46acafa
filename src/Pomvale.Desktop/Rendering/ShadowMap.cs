using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>The depth texture that holds what the sun sees.</summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    private const TextureTarget Texture = TextureTarget.Texture2D;

    private readonly uint texture = gl.GenTexture();
    private readonly uint framebuffer = gl.GenFramebuffer();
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

    private unsafe void Allocate(int mapSize)
    {
        size = mapSize;
        gl.TexImage2D(
            Texture, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.TexParameter(Texture, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Texture, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Texture, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Texture, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Texture, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
