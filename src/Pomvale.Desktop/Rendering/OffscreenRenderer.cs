using Pomvale.Desktop.Windowing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pomvale.Desktop.Rendering;

/// <summary>The real renderer without a window, for pictures and measurements. Use one at a time, on one thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow window = GlWindow.OpenOffscreen();
    private readonly FrameRenderer renderer;
    private readonly RenderTarget target;

    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public OffscreenRenderer()
    {
        renderer = new(window.Gl);
        target = new(window.Gl);
    }

    /// <summary>Draws one frame at the application's screen size, and waits until it is finished.</summary>
    public DrawCount Draw(Application app)
    {
        target.Bind((int)app.Input.ScreenSize.X, (int)app.Input.ScreenSize.Y);
        var count = renderer.Draw(app, target.Framebuffer);
        window.Gl.Finish();
        return count;
    }

    /// <summary>What the window would show now.</summary>
    public SKImage Capture(Application app)
    {
        Draw(app);

        var info = new SKImageInfo((int)app.Input.ScreenSize.X, (int)app.Input.ScreenSize.Y, SKColorType.Rgb888x);
        var pixels = new byte[info.BytesSize];
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        window.Gl.ReadPixels(0, 0, (uint)info.Width, (uint)info.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());

        // OpenGL hands the bottom row over first.
        return SKImage.FromPixelCopy(info, pixels.Chunk(info.RowBytes).Reverse().SelectMany(row => row).ToArray());
    }

    public void Dispose()
    {
        target.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
