using System.Runtime.CompilerServices;
using Pomvale.Engine.Models;

namespace Pomvale.Desktop.Rendering;

/// <summary>How a picture that gathers models is made this frame.</summary>
internal enum LayerPlan
{
    /// <summary>Every model is drawn into the picture, as the view has just changed.</summary>
    AllAtOnce,

    /// <summary>The still models are drawn into the layer, which is then copied into the picture under the moving ones.</summary>
    NewLayer,

    /// <summary>The layer is as it was: it is copied into the picture, and only the moving models are drawn.</summary>
    KeptLayer,
}

/// <summary>
/// Sorts the models that a picture gathers, such as the shadow map, into those that stand as they stood in the last
/// frame and those that move, and keeps track of what a layer of the still ones holds. Most of a restaurant stands still,
/// so most frames draw only its people.
/// </summary>
/// <param name="shown">The model that the picture takes of a renderer.</param>
/// <typeparam name="TView">What the picture is taken from; a layer is of use only for the same view.</typeparam>
internal sealed class StillLayer<TView>(Func<ModelRenderer, Model> shown)
    where TView : struct, IEquatable<TView>
{
    private readonly List<ModelRenderer> still = [];
    private readonly List<ModelRenderer> moving = [];
    private readonly Dictionary<ModelRenderer, Placement> inLayer = [];
    private Dictionary<ModelRenderer, Placement> lastFrame = [];
    private Dictionary<ModelRenderer, Placement> thisFrame = [];
    private TView? lastView;
    private TView? layerView;

    /// <summary>The models that stood still since the last frame; empty when every model is drawn at once.</summary>
    public IReadOnlyList<ModelRenderer> Still => still;

    /// <summary>The models that are drawn every frame: those on bones, those that moved and, at once, all of them.</summary>
    public IReadOnlyList<ModelRenderer> Moving => moving;

    public LayerPlan Sort(ReadOnlySpan<VisibleModels.Entry> models, TView view)
    {
        still.Clear();
        moving.Clear();
        thisFrame.Clear();
        foreach (var (renderer, _) in models)
        {
            var placement = new Placement(renderer.Node.WorldMatrix, shown(renderer), renderer.Tint.A);
            thisFrame[renderer] = placement;
            var stood = renderer.Skeleton is null && lastFrame.TryGetValue(renderer, out var before) && before == placement;
            (stood ? still : moving).Add(renderer);
        }

        (lastFrame, thisFrame) = (thisFrame, lastFrame);
        var isSteady = lastView is { } last && last.Equals(view);
        lastView = view;
        if (!isSteady)
        {
            // A layer made now would be of no use in the next frame, so it costs nothing to leave it out.
            layerView = null;
            moving.AddRange(still);
            still.Clear();
            return LayerPlan.AllAtOnce;
        }

        if (layerView is { } kept && kept.Equals(view) && LayerHoldsStill()) return LayerPlan.KeptLayer;

        layerView = view;
        inLayer.Clear();
        foreach (var renderer in still) inLayer[renderer] = lastFrame[renderer];
        return LayerPlan.NewLayer;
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

    /// <summary>Where a model stood, as what, and how faded. Models are told apart by who they are, not by their vertices.</summary>
    private readonly record struct Placement(Matrix4x4 World, Model Model, float Alpha)
    {
        public bool Equals(Placement other) =>
            World == other.World && ReferenceEquals(Model, other.Model) && Alpha.Equals(other.Alpha);

        public override int GetHashCode() => HashCode.Combine(World, RuntimeHelpers.GetHashCode(Model), Alpha);
    }
}
