using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Tells the spotlight when the button on its node has been tapped, and when its window has come.</summary>
public sealed class IrisShotButtonChecker : Component
{
    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    protected override void OnCreate()
    {
        if (Node.Get<ButtonShowUI>() is not { } button) return;
        button.OnUiClicked += OnIrisShotClicked.Raise;
        button.OnShowUiComplete += OnIrisShotComplete.Raise;
    }
}
