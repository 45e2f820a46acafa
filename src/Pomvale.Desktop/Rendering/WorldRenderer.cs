/*
 * Draws one frame into an own target and copies it to the framebuffer it is given. With a main
 * camera, the shadow map comes first, then the visible models and the contact shade, then the
 * picture itself: solid models, see-through ones and particles. The GL state carries over from
 * step to step, so each step relies on what the one before it left set. Both searches for models
 * share one list, so the casters must be sorted before the visible models are sought.
 */
using Pomvale.Engine.Models;
using Pomvale.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>Draws what the main camera sees: the shadows, then what is solid, what is see-through, and particles.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>Texels by which a surface looks itself up outside itself, so that it does not lie in its own shadow.</summary>
    private const float ShadowOffset = 1.6f;

    /// <summary>
    /// A software driver fills pixels only when flushed, and the screen's tiles are shared among its threads, so a flush
    /// lasts as long as its busiest tile. The solid models go in passes of about this many triangles, each of which takes
    /// every so-many of the models, nearest first, and so spreads over the whole screen.
    /// </summary>
    private const int TrianglesPerPass = 25_000;

    /// <summary>
    /// Holds the flushes down in a heavy scene: 200,000 solid triangles would make eight passes,
    /// but make six.
    /// </summary>
    private const int MostPasses = 6;

    private readonly GL gl;
    private readonly RenderTarget target;
    private readonly ShadowMap shadowMap;
    private readonly MeshCache meshes;
    private readonly ContactShade contactShade;
    private readonly ModelPass shadowPass;
    private readonly ModelPass colorPass;
    private readonly ParticlePass particles;
    /// <summary>
    /// Its spans look into one list that the next search clears, so a result holds only until then.
    /// </summary>
    private readonly VisibleModels visible = new();
    /// <summary>
    /// Compares the same coarser model that DrawCasters draws, so a renderer whose caster changes
    /// counts as moving for that frame.
    /// </summary>
    private readonly StillLayer<ShadowFrame> stillCasters = new(renderer => renderer.Model!.Caster);

    /// <summary>Of the view being drawn, which chooses between a model and its coarser stand-in.</summary>
    private float pixelsPerUnit;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        target = new(gl);
        shadowMap = new(gl);
        meshes = new(gl);
        contactShade = new(gl, meshes);
        shadowPass = new(gl, "SHADOW");
        colorPass = new(gl);
        particles = new(gl, meshes);
    }

    /// <summary>
    /// Without a main camera the picture is only cleared to the background, and the count stays at
    /// its default.
    /// </summary>
    public DrawCount Draw(Application app, uint framebuffer)
    {
        ResetState();
        var count = default(DrawCount);
        if (Camera.Main is { } camera) count = Draw(app, camera.View);
        else BeginPicture(app);

        target.CopyTo(framebuffer);
        meshes.EndFrame();
        return count;
    }

    public void Dispose()
    {
        target.Dispose();
        shadowMap.Dispose();
        meshes.Dispose();
        contactShade.Dispose();
        shadowPass.Dispose();
        colorPass.Dispose();
        particles.Dispose();
    }

    /// <summary>The interface's painter shares the context and leaves it as it likes.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Multisample);
        gl.CullFace(TriangleFace.Back);
        // Equal depths must pass: a fading model is drawn a second time over the depth that it has
        // just laid down itself.
        gl.DepthFunc(DepthFunction.Lequal);
        // The see-through models of the last frame may have left depth writing off, and a clear of
        // the depth buffer obeys this mask too.
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
    }

    private DrawCount Draw(Application app, CameraView view)
    {
        var toClip = view.ToClip(app.Input.ScreenSize);
        // Must be set before anything calls Shown, which picks each model's mesh by it.
        pixelsPerUnit = view.PixelsPerUnit(app.Input.ScreenSize);
        // A map size of zero turns shadows off; the null then tells SetScene so.
        ShadowFrame? shadows = app.Graphics.Quality.ShadowMapSize > 0 ? DrawShadows(app, view, toClip) : null;
        var models = visible.Find(app, toClip);
        contactShade.Draw(models, toClip, app.Input.ScreenSize);

        // The shadows come before this, since the target must stay bound from here until the last
        // particle is drawn.
        BeginPicture(app);
        foreach (var program in colorPass.Programs) SetScene(program, app.Graphics, view, toClip, shadows);
        SetScene(particles.Program, app.Graphics, view, toClip, shadows);
        // The left side runs first, so the particles come after all models and find blending still
        // on.
        return DrawModels(models) + particles.Draw(app, toClip);
    }

    private void BeginPicture(Application app)
    {
        var (screen, background) = (app.Input.ScreenSize, app.Graphics.Lighting.Background);
        target.Bind((int)screen.X, (int)screen.Y, app.Graphics.Quality.Samples);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private ShadowFrame DrawShadows(Application app, CameraView view, in Matrix4x4 toClip)
    {
        var mapSize = app.Graphics.Quality.ShadowMapSize;
        var frame = ShadowFrame.Fit(view, app.Input.ScreenSize, app.Graphics.Lighting.SunDirection, mapSize);
        var casters = visible.FindCasters(app, frame.ToClip, toClip, app.Graphics.Lighting.SunDirection);
        foreach (var program in shadowPass.Programs)
        {
            program.Use();
            program.Set("toClip", frame.ToClip);
        }

        // Pushes the casters' depths a little away from the sun, against surfaces shading
        // themselves. It is turned off again below, or the picture's own depths would shift too.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);
        // Sort has to run before Still and Moving are read, as it fills both. When all is drawn at
        // once, Still is empty and Moving holds every caster; with a kept layer, the still ones
        // are already in it and are not drawn again.
        switch (stillCasters.Sort(casters, frame))
        {
            case LayerPlan.AllAtOnce:
                shadowMap.Begin(frame, mapSize);
                break;
            case LayerPlan.NewLayer:
                shadowMap.BeginLayer(frame, mapSize);
                DrawCasters(stillCasters.Still);
                shadowMap.BeginFromLayer(frame, mapSize);
                break;
            case LayerPlan.KeptLayer:
                shadowMap.BeginFromLayer(frame, mapSize);
                break;
        }

        DrawCasters(stillCasters.Moving);
        gl.Disable(EnableCap.PolygonOffsetFill);
        return frame;
    }

    private void DrawCasters(IReadOnlyList<ModelRenderer> casters)
    {
        for (var i = 0; i < casters.Count; i++)
        {
            var mesh = meshes.Get(casters[i].Model!.Caster);
            // Only the solid indices are drawn, so the see-through part of a model casts no
            // shadow.
            shadowPass.Draw(casters[i], mesh, 0, mesh.SolidIndices);
        }
    }

    /// <summary>
    /// Draws the solid parts nearest first, so that near surfaces hide far ones early, then the
    /// see-through parts farthest first, so that each blends over what lies behind it.
    /// </summary>
    private DrawCount DrawModels(ReadOnlySpan<VisibleModels.Entry> models)
    {
        var triangles = 0;
        foreach (var (renderer, _) in models)
        {
            if (renderer.Tint.A >= 1) triangles += Shown(renderer).SolidIndices / 3;
        }

        // With 60,000 solid triangles this makes two passes: the first takes models 0, 2, 4 and so
        // on, the second 1, 3, 5. A small or empty scene still gets one.
        var (count, passes) = (default(DrawCount), Math.Clamp(triangles / TrianglesPerPass, 1, MostPasses));
        for (var pass = 0; pass < passes; pass++)
        {
            if (pass > 0) gl.Flush();
            for (var i = pass; i < models.Length; i += passes)
            {
                var renderer = models[i].Renderer;
                var mesh = Shown(renderer);
                if (renderer.Tint.A >= 1) count += colorPass.Draw(renderer, mesh, 0, mesh.SolidIndices);
            }
        }

        gl.Enable(EnableCap.Blend);
        // Colours mix by the source's alpha, while the alpha already in the picture is kept.
        gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        for (var i = models.Length - 1; i >= 0; i--)
        {
            var renderer = models[i].Renderer;
            // An untinted model with translucent parts comes up twice: its solid indices went in
            // above, and only the rest follows here.
            if (renderer.Tint.A < 1 || renderer.Model!.IsTranslucent) count += DrawSeeThrough(renderer);
        }

        return count;
    }

    /// <summary>
    /// A model at full tint draws just the indices after its solid ones. A fading one was left out
    /// of the solid passes, so all its indices are drawn here.
    /// </summary>
    private DrawCount DrawSeeThrough(ModelRenderer renderer)
    {
        var mesh = Shown(renderer);
        var (count, from) = (default(DrawCount), mesh.SolidIndices);
        if (renderer.Tint.A < 1)
        {
            // Its depth goes in first, so that a fading model shows its surface and not its insides.
            gl.DepthMask(true);
            // Only depth is written in this step; the colour follows in the second draw.
            gl.ColorMask(false, false, false, false);
            (count, from) = (colorPass.Draw(renderer, mesh, 0, mesh.SolidIndices), 0);
            gl.ColorMask(true, true, true, true);
        }

        // See-through surfaces must not hide one another. This stays off afterwards, which is why
        // a fading model turns it on first.
        gl.DepthMask(false);
        return count + colorPass.Draw(renderer, mesh, from, mesh.Indices);
    }

    private Mesh Shown(ModelRenderer renderer) => meshes.Get(renderer.Model!.At(pixelsPerUnit));

    private static void SetScene(
        ShaderProgram program, GraphicsSettings graphics, CameraView view, in Matrix4x4 toClip, ShadowFrame? shadows)
    {
        program.Use();
        program.Set("toClip", toClip);
        program.Set("toEye", -view.Forward);
        program.Set("toSun", -graphics.Lighting.SunDirection);
        program.Set("sun", graphics.Lighting.Sun);
        program.Set("sky", graphics.Lighting.SkyAmbient);
        program.Set("ground", graphics.Lighting.GroundAmbient);
        program.Set("contactShade", ContactShade.TextureUnit);
        // Zero stands for no shadows and also avoids dividing by a map size of zero; a map of 2048
        // gives 1/2048. Without shadows, the two values after the return keep what they last held.
        program.Set("texel", shadows is null ? 0 : 1f / graphics.Quality.ShadowMapSize);
        if (shadows is not { } frame) return;

        program.Set("toShadow", frame.ToTexture(graphics.Quality.ShadowMapSize));
        program.Set("shadowOffset", frame.Texel * ShadowOffset);
    }
}
