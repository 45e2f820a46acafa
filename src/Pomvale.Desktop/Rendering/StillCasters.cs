using System.Runtime.CompilerServices;
using Pomvale.Engine.Models;

namespace Pomvale.Desktop.Rendering;

/// <summary>How the shadow map is made this frame.</summary>
internal enum ShadowPlan
{
    /// <summary>Every caster is drawn into the map, as the sun's frame has just moved.</summary>
    AllAtOnce,

    /// <summary>The still casters are drawn into the layer, which is then copied into the map under the moving ones.</summary>
    NewLayer,

    /// <summary>The layer is as it was: it is copied into the map, and only the moving casters are drawn.</summary>
    KeptLayer,
}

/// <summary>
/// Sorts the shadow's casters into those that stand where they stood in the last frame and those that move, and keeps
/// track of what the layer of still casters holds. Most of a restaurant stands still, so most frames draw only its people.
/// </summary>
internal sealed class StillCasters
{
    private readonly List<ModelRenderer> still = [];
    private readonly List<ModelRenderer> moving = [];
    private readonly Dictionary<ModelRenderer, Placement> inLayer = [];
    private Dictionary<ModelRenderer, Placement> lastFrame = [];
    private Dictionary<ModelRenderer, Placement> thisFrame = [];
    private ShadowFrame? lastFit;
    private ShadowFrame? layerFit;

    /// <summary>The casters that stood still since the last frame; empty when every caster is drawn at once.</summary>
    public IReadOnlyList<ModelRenderer> Still => still;

    /// <summary>The casters that are drawn every frame: those on bones, those that moved and, at once, all of them.</summary>
    public IReadOnlyList<ModelRenderer> Moving => moving;

    public ShadowPlan Sort(ReadOnlySpan<VisibleModels.Entry> casters, ShadowFrame frame)
    {
        still.Clear();
        moving.Clear();
        thisFrame.Clear();
        foreach (var (renderer, _) in casters)
        {
            var placement = new Placement(renderer.Node.WorldMatrix, renderer.Model!.Caster);
            thisFrame[renderer] = placement;
            var stood = renderer.Skeleton is null && lastFrame.TryGetValue(renderer, out var before) && before == placement;
            (stood ? still : moving).Add(renderer);
        }

        (lastFrame, thisFrame) = (thisFrame, lastFrame);
        var isSteady = lastFit == frame;
        lastFit = frame;
        if (!isSteady)
        {
            // A layer made now would be of no use in the next frame, so it costs nothing to leave it out.
            layerFit = null;
            moving.AddRange(still);
            still.Clear();
            return ShadowPlan.AllAtOnce;
        }

        if (layerFit == frame && LayerHoldsStill()) return ShadowPlan.KeptLayer;

        layerFit = frame;
        inLayer.Clear();
        foreach (var renderer in still) inLayer[renderer] = lastFrame[renderer];
        return ShadowPlan.NewLayer;
    }

    private bool LayerHoldsStill()
    {
        if (inLayer.Count != still.Count) return false;
        foreach (var renderer in still)
        {
            if (!inLayer.TryGetValue(renderer, out var kept) || kept != lastFrame[renderer]) return false;
        }

        return true;
    }

    /// <summary>Where a caster stood, and as what. Models are told apart by who they are, not by their vertices.</summary>
    private readonly record struct Placement(Matrix4x4 World, Model Caster)
    {
        public bool Equals(Placement other) => World == other.World && ReferenceEquals(Caster, other.Caster);

        public override int GetHashCode() => HashCode.Combine(World, RuntimeHelpers.GetHashCode(Caster));
    }
}
