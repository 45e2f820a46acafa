namespace Pomvale.Game.World.ObjectReplacements;

/// <summary>A replacement with an extra piece that pops up with the first model and then stays.</summary>
public sealed class ObjectReplacementAdditionalAppear : ObjectReplacement
{
    public required Node AdditionalAppearObject { get; init; }

    protected override void AdditionalInit() => AdditionalAppearObject.Active = true;

    protected override void AdditionalEffect(Action? onComplete)
    {
        base.AdditionalEffect(onComplete);
        if (AdditionalAppearObject.IsActive) return;

        AdditionalAppearObject.Active = true;
        ObjectReplacementConfig.Pop(Scene.Tween, AdditionalAppearObject);
    }
}
