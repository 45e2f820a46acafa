using System.Runtime.InteropServices;
using Pomvale.Engine.Models;
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// The soft darkening of the ground around whatever stands on it, which keeps things from seeming to float: the
/// footprints of the models in view, gathered in a coarse picture of the screen. Those of what stands still are kept in
/// a layer of their own from one frame to the next.
/// </summary>
internal sealed class ContactShade(GL gl, MeshCache meshes) : IDisposable
{
    public const int TextureUnit = 1;

    private const int PixelsPerTexel = 4;

    /// <summary>World units above the ground at which a model has lost touch with it.</summary>
    private const float Lift = 2.5f;

    private readonly ShaderProgram program = new(gl, "footprint.vert", "footprint.frag");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly LayerTarget picture = new(gl, isDepth: false);
    private readonly LayerTarget layer = new(gl, isDepth: false);
    private readonly StillLayer<View> still = new(renderer => renderer.Model!);
    private readonly List<VisibleModels.Entry> stamped = [];
    private (int Width, int Height) size;

    /// <summary>Draws the picture and leaves it bound to <see cref="TextureUnit"/>.</summary>
    public void Draw(ReadOnlySpan<VisibleModels.Entry> models, in Matrix4x4 toClip, Vector2 screen)
    {
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindSampler(TextureUnit, 0);
        Resize((int)screen.X / PixelsPerTexel + 1, (int)screen.Y / PixelsPerTexel + 1);

        stamped.Clear();
        foreach (var entry in models)
        {
            if (StrengthOf(entry.Renderer) > 0 && meshes.Get(entry.Renderer.Model!).Footprint > 0) stamped.Add(entry);
        }

        var flattened = Matrix4x4.CreateScale(1, 0, 1) * toClip;
        gl.Disable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcColor);
        switch (still.Sort(CollectionsMarshal.AsSpan(stamped), new(flattened, size.Width, size.Height)))
        {
            case LayerPlan.AllAtOnce:
                Begin(picture);
                break;
            case LayerPlan.NewLayer:
                Begin(layer);
                Stamp(still.Still, flattened);
                CopyLayer();
                break;
            case LayerPlan.KeptLayer:
                CopyLayer();
                break;
        }

        Stamp(still.Moving, flattened);
        gl.Enable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
        picture.Dispose();
        layer.Dispose();
    }

    private static float StrengthOf(ModelRenderer renderer) => renderer.CastsShadows
        ? renderer.Tint.A * MathF.Min(1 - renderer.Node.Position.Y / Lift, 1)
        : 0;

    private void Resize(int width, int height)
    {
        if (size == (width, height)) return;

        size = (width, height);
        picture.Allocate(width, height);
        layer.Allocate(width, height);
    }

    private void Begin(LayerTarget target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void CopyLayer()
    {
        layer.CopyInto(picture, size.Width, size.Height);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    private void Stamp(IReadOnlyList<ModelRenderer> renderers, in Matrix4x4 toClip)
    {
        gl.Enable(EnableCap.Blend);
        program.Use();
        program.Set("footprint", TextureUnit);
        gl.BindVertexArray(noVertices);
        for (var i = 0; i < renderers.Count; i++)
        {
            var (renderer, mesh) = (renderers[i], meshes.Get(renderers[i].Model!));
            program.Set("toClip", mesh.FootprintPlacement * renderer.Node.WorldMatrix * toClip);
            program.Set("strength", StrengthOf(renderer));
            gl.BindTexture(TextureTarget.Texture2D, mesh.Footprint);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }

        gl.Disable(EnableCap.Blend);
    }

    /// <summary>The screen's shape and the flattened view that footprints are laid out in.</summary>
    private readonly record struct View(Matrix4x4 ToClip, int Width, int Height);
}
