/*
 * Each extension hands the tweener a target object, a getter, a setter, an end value and a
 * duration in seconds; opacities go through its number tween, and two-dimensional values through
 * the shared Pair helper.
 */
namespace Pomvale.Engine.UI;

/// <summary>Tweens of what only the interface has.</summary>
public static class InterfaceTweens
{
    /// <summary>
    /// Fades the children along with the node, since RectNode.Alpha covers both.
    /// </summary>
    public static Tween Fade(this Tweener tweener, RectNode node, float to, float seconds) =>
        tweener.Number(node, () => node.Alpha, value => node.Alpha = value, to, seconds);

    /// <summary>
    /// Fades this graphic alone and leaves the node's children as they are.
    /// </summary>
    public static Tween Fade(this Tweener tweener, Graphic graphic, float to, float seconds) =>
        tweener.Number(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    /// <summary>Changes <see cref="RectNode.SizeDelta"/>.</summary>
    public static Tween Resize(this Tweener tweener, RectNode node, Vector2 to, float seconds) =>
        tweener.Pair(node, () => node.SizeDelta, value => node.SizeDelta = value, to, seconds);

    public static Tween MoveAnchored(this Tweener tweener, RectNode node, Vector2 to, float seconds) =>
        tweener.Pair(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

    /// <summary>Changes <see cref="ScrollView.NormalizedPosition"/>.</summary>
    public static Tween Scroll(this Tweener tweener, ScrollView view, Vector2 to, float seconds) =>
        tweener.Pair(view, () => view.NormalizedPosition, value => view.NormalizedPosition = value, to, seconds);

    /// <summary>
    /// Borrows the three-dimensional tween: Z is 0 at both ends, and the setter drops it, so (10,
    /// 20) travels as (10, 20, 0).
    /// </summary>
    private static Tween Pair(
        this Tweener tweener, object target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        tweener.Vector(target, () => new(get(), 0), value => set(value.AsVector2()), new(to, 0), seconds);
}
