namespace Pomvale.Engine.Picking;

/// <summary>A touch on a collider, at a point in pixels from the bottom left of the screen.</summary>
public readonly record struct PointerEvent(Collider Collider, Vector2 Position);

/// <summary>A component that hears when a <see cref="Collider"/> is touched. Implement only what you need.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is no tap any more: it became a drag or a pinch, or the collider was covered or disabled.</summary>
    void OnPointerExit(PointerEvent pointer) { }

    /// <summary>The finger that went down here was lifted, wherever it is now.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the up of a press that had no exit.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
