using System.Runtime.InteropServices;

namespace Pomvale.Engine.Models;

/// <summary>Gives each bone's matrix, from the pose that the model was built in to the current one, in its space.</summary>
public interface ISkeleton
{
    const int MaxBones = 20;

    ReadOnlySpan<Matrix4x4> Bones { get; }
}

/// <summary>Shows a model at its node.</summary>
public sealed class ModelRenderer : Component
{
    private int index;

    /// <summary>With none, nothing is drawn.</summary>
    public Model? Model { get; set; }

    /// <summary>Multiplies the model's colours; an alpha below 1 makes it see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    public ISkeleton? Skeleton { get; set; }

    /// <summary>Empty for a rigid model. Asking poses the skeleton, so ask only for what is in view.</summary>
    public ReadOnlySpan<Matrix4x4> Bones => Skeleton is null ? [] : Skeleton.Bones;

    /// <summary>The renderers that are enabled, in no particular order.</summary>
    public static ReadOnlySpan<ModelRenderer> All(Application app) => CollectionsMarshal.AsSpan(app.Shared<Shown>().Renderers);

    protected internal override void OnEnable()
    {
        var renderers = App.Shared<Shown>().Renderers;
        index = renderers.Count;
        renderers.Add(this);
    }

    protected internal override void OnDisable()
    {
        var renderers = App.Shared<Shown>().Renderers;
        renderers[index] = renderers[^1];
        renderers[index].index = index;
        renderers.RemoveAt(renderers.Count - 1);
    }

    private sealed class Shown
    {
        public List<ModelRenderer> Renderers { get; } = [];
    }
}

public static class ModelNodes
{
    /// <summary>Adds a child that shows a model.</summary>
    public static Node AddModel(this Node parent, string name, Model model, Xyz at = default, float yaw = 0)
    {
        var child = parent.AddChild(name, at, yaw);
        child.Add(new ModelRenderer { Model = model });
        return child;
    }
}
