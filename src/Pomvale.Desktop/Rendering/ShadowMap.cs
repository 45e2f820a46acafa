using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// The depth texture that holds what the sun sees, and a layer as large as the sun's frame that keeps what stands still,
/// to be copied in under what moves.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    private readonly LayerTarget map = new(gl, isDepth: true);
    private readonly LayerTarget layer = new(gl, isDepth: true);
    private int size;

    /// <summary>Clears the map and aims drawing at the frame's corner of it. The map stays bound for look-ups.</summary>
    public void Begin(ShadowFrame frame, int mapSize)
    {
        Aim(map, frame, mapSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Clears the layer and aims drawing at it, to draw the still casters. It is only as large as the frame.</summary>
    public void BeginLayer(ShadowFrame frame, int mapSize)
    {
        Aim(layer, frame, mapSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Starts the map from the layer, and aims drawing at it. The map stays bound for look-ups.</summary>
    public void BeginFromLayer(ShadowFrame frame, int mapSize)
    {
        // What lies outside the frame is left as it was: look-ups stay within the frame's margin.
        Aim(map, frame, mapSize);
        layer.CopyInto(map, frame.Width, frame.Height);
    }

    public void Dispose()
    {
        map.Dispose();
        layer.Dispose();
    }

    private void Aim(LayerTarget target, ShadowFrame frame, int mapSize)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        if (size != mapSize)
        {
            size = mapSize;
            map.Allocate(size, size);
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        }

        if (target == layer && layer.Size != (frame.Width, frame.Height)) layer.Allocate(frame.Width, frame.Height);
        gl.BindTexture(TextureTarget.Texture2D, map.Texture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)frame.Width, (uint)frame.Height);
    }
}
