/*
 * Paints the world with direct OpenGL calls and then the interface with Skia, both into the same
 * framebuffer. Draw runs the world first so that the interface lands on top, and the count it
 * returns covers the world alone. The Skia surface is kept from frame to frame and made anew only
 * when the framebuffer or the screen size changes.
 */
using Pomvale.Desktop.Windowing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pomvale.Desktop.Rendering;

/// <summary>Draws one whole frame into a framebuffer with 8 stencil bits: the world, and the interface on top.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly WorldRenderer world;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private SKSurface? surface;
    private (uint Framebuffer, Vector2 Size) surfaceShape;

    public FrameRenderer(GL gl)
    {
        world = new(gl);

        // X11 answers every name with a pointer, also those of EGL functions that it does not have.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : GlWindow.FindFunction(name));
        skia = GRContext.CreateGl(functions) ?? throw new DisplayException("Pomvale cannot paint with this OpenGL driver.");
    }

    public DrawCount Draw(Application app, uint framebuffer)
    {
        using var scope = app.Enter();
        var count = world.Draw(app, framebuffer);

        // Skia remembers the OpenGL state it last set, and the world has just changed that state
        // behind it. Without the reset it would skip calls that it wrongly takes for redundant.
        skia.ResetContext();
        app.UI.Paint(SurfaceOn(framebuffer, app.Input.ScreenSize).Canvas);
        skia.Flush();
        return count;
    }

    public void Dispose()
    {
        // The surface goes before the context that it was made from, and the context before the
        // function table that it calls through.
        surface?.Dispose();
        skia.Dispose();
        functions.Dispose();
        world.Dispose();
    }

    private SKSurface SurfaceOn(uint framebuffer, Vector2 size)
    {
        if (surface is not null && surfaceShape == (framebuffer, size)) return surface;

        surface?.Dispose();
        surfaceShape = (framebuffer, size);
        using var target = new GRBackendRenderTarget(
            (int)size.X, (int)size.Y, sampleCount: 0, stencilBits: 8, new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8));
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
