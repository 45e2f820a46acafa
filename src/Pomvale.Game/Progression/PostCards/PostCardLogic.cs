using Pomvale.Engine.Picking;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.PostCards;

/// <summary>Swells the board under the finger, and opens the album on a tap.</summary>
public sealed class PostCardLogic : Component, IPointerHandler
{
    private Vector2 posDown;

    public required Node Model { get; init; }

    /// <summary>The marketer's. Its spotlight takes in a corner of the board, and the album would cover him.</summary>
    public required TutorialStatusDataSystem TutorialStatus { get; init; }
    public required UiLoaderGameEvent OnShowUI { get; init; }
    public float ScaleFactor { get; init; } = 1.1f;

    /// <summary>The most pixels between press and release that still make a tap.</summary>
    public float DisClick { get; init; } = 5;

    public void OnPointerDown(PointerEvent pointer) => (posDown, Model.LocalScale) = (pointer.Position, new(ScaleFactor));

    public void OnPointerExit(PointerEvent pointer) => Model.LocalScale = Vector3.One;

    public void OnPointerUp(PointerEvent pointer)
    {
        OnPointerExit(pointer);
        if (Vector2.Distance(posDown, pointer.Position) <= DisClick) OnSelect();
    }

    public void OnSelect()
    {
        if (TutorialStatus.IsCompleteAllTutorial()) OnShowUI.Raise(new(UIKey.PostCard, CanvasKey.PostCard));
    }
}
