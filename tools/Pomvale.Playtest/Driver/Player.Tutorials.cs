using Pomvale.Game.UI.Tutorials;

namespace Pomvale.Playtest.Driver;

// Doing as a tutorial says.
public sealed partial class Player
{
    public bool IsInTutorial => Assets.Tutorials.Cache.IsAnyPlaying;

    /// <summary>The first-run tutorial's first unfinished step; -1 after the last.</summary>
    public int TutorialStep => Assets.Tutorials.MainStatus.GetNextTutorialStepId();

    public ConversationUi? Conversation =>
        Windows<ConversationUi>().FirstOrDefault(window => window is { IsShowing: true, IsMoving: false });

    /// <summary>The spotlight, once it lets taps through.</summary>
    public IrisShotUi? Spotlight => Windows<TutorialUi>().FirstOrDefault(window => window.IsShowing)?.IrisShotUi is
    { RaycastFilter.LetsTapsThrough: true, HoleSquareTransform.IsActive: true } iris ? iris : null;

    /// <summary>Where the screen asks for a tap; none while it only wants watching.</summary>
    public Vector2? Prompt =>
        Spotlight?.HoleSquareTransform.ScreenRect.Centre
        ?? (Conversation is not null || IsShowing<TutorialHandUi>() ? App.Input.ScreenSize * new Vector2(0.5f, 0.1f) : null);

    /// <summary>Taps wherever the tutorial asks, until it is over or until the condition holds.</summary>
    public Player FollowTutorial(Func<bool>? until = null, float seconds = 240)
    {
        for (var end = App.Time.Unscaled + seconds; IsInTutorial && until?.Invoke() != true;)
        {
            if (App.Time.Unscaled > end)
            {
                throw new PlaytestException(
                    $"The tutorial hangs in step {TutorialStep}. On the screen: {string.Join(" | ", Texts())}");
            }

            // While a tap waits to be taken, the condition is watched as the game goes on: a line may be written
            // out, or a burst of dust come and go, in that time.
            _ = Prompt is not { } point ? Step(4)
                : App.UI.WaitToPressAt(point) > 0 ? Step()
                : TapStraightAwayAt(point);
        }

        return this;
    }
}
