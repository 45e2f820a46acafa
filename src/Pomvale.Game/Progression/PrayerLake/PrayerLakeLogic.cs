/*
 * Follows one press on the lake from touch to release. A press notes its position and swells the
 * model, leaving the lake cancels it, and a release restores the size and selects if the press
 * still counts. OnSelect raises the click event before it asks for the window, and the callback
 * passed along raises the completion event.
 */
using Pomvale.Engine.Picking;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>Swells the lake under the finger, and opens its window on a tap.</summary>
public sealed class PrayerLakeLogic : Component, IPointerHandler
{
    private Vector2 posDown;
    /// <summary>
    /// Cleared when the finger leaves, so that coming back and releasing near the first point is no
    /// tap.
    /// </summary>
    private bool isDown;

    public required Node Model { get; init; }

    public required UiLoaderGameEvent OnShowUI { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    public GameEvent<string>? OnPlaySound { get; init; }

    public float ScaleFactor { get; init; } = 1.1f;

    /// <summary>The most pixels between press and release that still make a tap.</summary>
    public float DisClick { get; init; } = 5;

    public void OnPointerDown(PointerEvent pointer) =>
        (posDown, isDown, Model.LocalScale) = (pointer.Position, true, new(ScaleFactor));

    public void OnPointerExit(PointerEvent pointer) => (isDown, Model.LocalScale) = (false, Vector3.One);

    public void OnPointerUp(PointerEvent pointer)
    {
        // Worked out before OnPointerExit, which clears isDown; in the other order no release
        // would be a tap.
        var isTap = isDown && Vector2.Distance(posDown, pointer.Position) <= DisClick;
        OnPointerExit(pointer);
        if (isTap) OnSelect();
    }

    public void OnSelect()
    {
        OnPlaySound?.Raise(AudioGroupConstrant.SplashWater);
        OnIrisShotClicked.Raise();
        OnShowUI.Raise(new(UIKey.PrayerLake, CanvasKey.PrayerLake, _ => OnIrisShotComplete.Raise()));
    }
}
