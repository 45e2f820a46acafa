namespace Pomvale.Game.World.ObjectReplacements;

/// <summary>How a new thing pops up on the map. Times are seconds.</summary>
public sealed record ObjectReplacementConfig
{
    /// <summary>From the end of the pop to the completion.</summary>
    public float ObjectReplaceCompleteDelayTime { get; init; } = 1;

    public float ObjectScaleUpTime { get; init; } = 0.5f;

    public float ObjectScaleDownTime { get; init; } = 0.5f;

    /// <summary>From the swap to the smoke.</summary>
    public float ObjectStartEffectTime { get; init; } = 0.5f;

    public Vector3 ObjectSmallScale { get; init; } = new(0.5f);

    public Vector3 ObjectNormalScale { get; init; } = Vector3.One;

    public Vector3 ObjectLargeScale { get; init; } = new(1.5f);

    public Ease ObjectScaleEase { get; init; } = Ease.OutBack;

    /// <summary>Makes the node small, lets it grow too large and then settle.</summary>
    public Tween Pop(Tweener tween, Node node)
    {
        node.LocalScale = ObjectSmallScale;
        return tween.Sequence()
            .Then(tween.Scale(node, ObjectLargeScale, ObjectScaleUpTime).Eased(ObjectScaleEase))
            .Then(tween.Scale(node, ObjectNormalScale, ObjectScaleDownTime).Eased(ObjectScaleEase));
    }
}
