using Pomvale.Engine.Models;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Something that looks different until the inn has been swept.</summary>
public abstract class DirtyObjectBase : Component
{
    public required GameEvent<bool> OnChangeToDirty { get; init; }

    protected abstract void ChangeToDirty();

    protected abstract void ChangeToNormal();

    protected override void OnCreate() => Listen(OnChangeToDirty, isDirty =>
    {
        if (isDirty) ChangeToDirty();
        else ChangeToNormal();
    });
}

/// <summary>How a thing pops in when the inn is clean: from and to which scale, and in how many seconds.</summary>
public sealed record DirtyObjectAppearanceConfig(
    float ObjectSmallScale = 0.5f,
    float ObjectNormalScale = 1,
    float ObjectScaleUpTime = 0.5f,
    Ease ObjectScaleUpEase = Ease.OutBack);

/// <summary>Shows a thing only in the dirty inn, or only in the clean one.</summary>
public sealed class DirtyObjectAppearance : DirtyObjectBase
{
    public bool IsAppearWhenNormal { get; init; }

    public required Node TargetObject { get; init; }

    public DirtyObjectAppearanceConfig Config { get; init; } = new();

    protected override void ChangeToDirty() => TargetObject.Active = !IsAppearWhenNormal;

    protected override void ChangeToNormal()
    {
        TargetObject.Active = IsAppearWhenNormal;
        if (!IsAppearWhenNormal) return;
        TargetObject.LocalScale = new(Config.ObjectSmallScale);
        Tween.Scale(TargetObject, Config.ObjectNormalScale, Config.ObjectScaleUpTime).Eased(Config.ObjectScaleUpEase);
    }
}

/// <summary>A model with its two tints.</summary>
public readonly record struct ObjectDirty(ModelRenderer MeshRenderer, Color NormalMaterial, Color DirtyMaterial);

/// <summary>Dulls models while the inn is dirty.</summary>
public sealed class DirtyObjectChangeMaterial : DirtyObjectBase
{
    public required IReadOnlyList<ObjectDirty> ObjectDirty { get; init; }

    protected override void ChangeToDirty()
    {
        foreach (var entry in ObjectDirty) entry.MeshRenderer.Tint = entry.DirtyMaterial;
    }

    protected override void ChangeToNormal()
    {
        foreach (var entry in ObjectDirty) entry.MeshRenderer.Tint = entry.NormalMaterial;
    }
}
