/*
 * Keeps a framebuffer with two renderbuffers, one for colour and one for depth with stencil. Bind
 * makes it current and gives the renderbuffers new storage only when the size or sample count
 * differs from the last call. CopyTo then resolves the colour elsewhere, at the size that was last
 * bound.
 */
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>A framebuffer of our own, with colour, depth and stencil, that follows the size that is asked of it.</summary>
internal sealed class RenderTarget(GL gl) : IDisposable
{
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private readonly int mostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    private (int Width, int Height, int Samples) shape;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public void Bind(int width, int height, int samples = 1)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // The shape holds the samples asked for, not those granted, so a request above the
        // driver's limit does not allocate again every frame.
        if (shape == (width, height, samples)) return;

        shape = (width, height, samples);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Resolves the samples into another framebuffer of the same size.</summary>
    public void CopyTo(uint framebuffer)
    {
        var (width, height, _) = shape;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Only colour is copied. Afterwards reading stays bound to this framebuffer and drawing to
        // the other one.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        // One sample becomes 0, which means plain storage. If 8 are asked for and the driver
        // allows 4, it gets 4.
        var samples = shape.Samples > 1 ? Math.Min(shape.Samples, mostSamples) : 0;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)shape.Width, (uint)shape.Height);
        // This attaches to whichever framebuffer is bound, so Bind has to bind its own first.
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
