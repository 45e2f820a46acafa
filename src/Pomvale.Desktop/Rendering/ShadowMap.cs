using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// The depth texture that holds what the sun sees, and a layer as large as the sun's frame that keeps what stands still,
/// to be copied in under what moves.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    private const TextureTarget Texture = TextureTarget.Texture2D;

    /// <summary>A texture unit that nothing else uses while the map is drawn.</summary>
    private const int LayerUnit = 2;

    private readonly Depth map = new(gl, isLookedUp: true);
    private readonly Depth layer = new(gl, isLookedUp: false);
    private readonly ShaderProgram copy = new(gl, "layer.vert", "layer.frag", "DEPTH");
    private readonly uint noVertices = gl.GenVertexArray();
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
        Aim(map, frame, mapSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // One triangle over the viewport copies the layer texel for texel; drawn depth is not offset.
        gl.ActiveTexture(TextureUnit.Texture0 + LayerUnit);
        gl.BindSampler(LayerUnit, 0);
        gl.BindTexture(Texture, layer.Texture);
        copy.Use();
        copy.Set("layer", LayerUnit);
        gl.DepthFunc(DepthFunction.Always);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BindTexture(Texture, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        map.Dispose();
        layer.Dispose();
        copy.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private void Aim(Depth depth, ShadowFrame frame, int mapSize)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        if (size != mapSize)
        {
            size = mapSize;
            map.Allocate(size, size);
        }

        if (depth == layer && layer.Size != (frame.Width, frame.Height)) layer.Allocate(frame.Width, frame.Height);
        gl.BindTexture(Texture, map.Texture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, depth.Framebuffer);
        gl.Viewport(0, 0, (uint)frame.Width, (uint)frame.Height);
    }

    private sealed class Depth(GL gl, bool isLookedUp) : IDisposable
    {
        public uint Framebuffer { get; } = gl.GenFramebuffer();

        public uint Texture { get; private set; }

        public (int Width, int Height) Size { get; private set; }

        public void Allocate(int width, int height)
        {
            Size = (width, height);
            gl.DeleteTexture(Texture);
            Texture = gl.CreateSmoothTexture(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, width, height);
            if (isLookedUp) gl.TexParameter(ShadowMap.Texture, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, ShadowMap.Texture, Texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public void Dispose()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTexture(Texture);
        }
    }
}
