using Pomvale.Engine.Models;

namespace Pomvale.Game.World.Actors;

/// <summary>What one renderer of a character shows. Its colours are in the model, which is baked when first worn.</summary>
public sealed class SkinInfo(Func<Model> bake)
{
    public Model Mesh => field ??= bake();
}

/// <summary>One member of a group: the template to spawn, and a skin for each of its renderers.</summary>
public sealed class ActorSkinInfo : DataAsset
{
    public required Template Actor { get; init; }

    public IReadOnlyList<SkinInfo> ListSkinInfos { get; init; } = [];

    /// <summary>Other ways to dress, each like <see cref="ListSkinInfos"/>, so that a queue is no row of twins.</summary>
    public IReadOnlyList<IReadOnlyList<SkinInfo>> Outfits { get; init; } = [];
}

/// <summary>Dresses a character whose body and hair are separate models.</summary>
public sealed class CustomerSetSkin : Component
{
    public required ModelRenderer MeshRendererBody { get; init; }

    public required ModelRenderer MeshRendererHair { get; init; }

    public void UpdateSkin(Model body, Model hair) => (MeshRendererBody.Model, MeshRendererHair.Model) = (body, hair);
}
