using Pomvale.Game.Core.Geometry;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Tutorials;

/// <summary>A pointing hand that goes away at the next touch.</summary>
public sealed class TutorialHandUi : UIBase
{
    private Action? callback;

    public required TutorialHand TutorialHand { get; init; }

    /// <summary>Without a callback, an earlier one is kept.</summary>
    public void StartTutorialHand(AnchorMaxMin anchorMaxMin, Vector2 anchorPos, Action? onTouch = null)
    {
        callback = onTouch ?? callback;
        TutorialHand.StartHandTutorial(anchorMaxMin, anchorPos);
    }

    public void StopTutorialHand()
    {
        TutorialHand.StopHandTutorial();
        callback = null;
        Hide();
    }

    protected override void Update()
    {
        if (App.Input.Touches.Count == 0) return;
        var onTouch = callback;
        StopTutorialHand();
        onTouch?.Invoke();
    }
}
