using Pomvale.Engine.Picking;

namespace Pomvale.Game.Economy.Piles;

/// <summary>Turns a short press on its collider into a click.</summary>
public class ObjectInteractByClick : Component, IPointerHandler
{
    private Vector2 posDown;

    /// <summary>The most pixels between press and release that still make a click.</summary>
    public float DisClick { get; init; } = 10;

    public Action? ActionClick { get; set; }

    public virtual void OnPointerDown(PointerEvent pointer) => posDown = pointer.Position;

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (Vector2.Distance(posDown, pointer.Position) <= DisClick) OnClick();
    }

    public virtual void OnClick() => ActionClick?.Invoke();
}
