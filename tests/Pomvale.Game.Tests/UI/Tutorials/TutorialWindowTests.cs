/*
 * Plays single tutorial tasks in a running game and checks how their windows answer taps, skips
 * and a resized screen. Each test wires a task's events to the player's assets and hands PlayTask
 * a callback that adds to completions, so a task that ended twice would show as 2. xUnit makes a
 * new instance for each test, so the player and the count start afresh.
 */
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Game.Progression.Tutorials.Tasks;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Tests.UI.Tutorials;

public sealed class TutorialWindowTests : IDisposable
{
    private readonly Player player = Player.AfterTutorial().WithoutGuests();
    private int completions;

    public void Dispose() => player.Dispose();

    [Fact]
    public void One_tap_completes_a_line_and_the_next_ends_it()
    {
        Talk();
        var window = player.WaitForWindow<ConversationUi>().Conversation!;
        Assert.False(player.Sees("it's all yours.") || player.SeesElement("EndSign"));

        player.Tap("Continue");
        Assert.True(player.Sees("it's all yours.") && player.SeesElement("EndSign") && player.Sees("Aunt Quince"));
        Assert.True(window.View.SpeakerImageLeft.Node.IsActive && window.View.SpeakerNameHolderRight.IsActive);

        // This tap ends the first line. With the second speaker the portrait moves from left to
        // right and the name holder from right to left.
        player.Tap("Continue").WaitFor("of the floor!").Step(5);
        Assert.True(window.View.SpeakerImageRight.Node.IsActive && window.View.SpeakerNameHolderLeft.IsActive);
        Assert.False(player.Sees("Aunt Quince"));

        // The first tap of the pair completes the second line and the other ends the conversation,
        // which must count once and leave no camera lock behind.
        player.DoubleTap("Continue").Wait(0.5f);
        Assert.Equal(1, completions);
        Assert.Equal(0, player.Find<CameraMain>().LockCameraCount);
    }

    [Fact]
    public void A_skip_while_the_window_opens_ends_the_conversation_once()
    {
        Talk();
        var window = player.WaitUntil(player.IsShowing<ConversationUi>).Find<ConversationUi>();
        // The skips below only test the opening if the window is still moving here.
        Assert.True(window.IsMoving);

        window.OnSkipButtonClicked();
        window.OnSkipButtonClicked();

        Assert.False(player.Wait(0.5f).IsShowing<ConversationUi>());
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_spotlight_lets_only_its_target_be_tapped_and_keeps_to_it_in_a_resized_window()
    {
        var windows = player.Assets.Windows;
        new TutorialTaskClick
        {
            Area = StepWriter.Element("Settings"),
            OnShowUi = windows.Show,
            OnLockUI = windows.LockUI,
            OnIrisShotClicked = player.Assets.Tutorials.IrisShotClicked,
        }.PlayTask(() => completions++);
        // Even the target refuses taps at this point; it accepts them only after the further 0.2 s
        // below, when Menu is still blocked.
        Assert.False(player.Wait(0.45f).CanTap("Settings"));

        player.App.Input.ScreenSize = new(700, 1500);
        Assert.False(player.Wait(0.2f).CanTap("Menu"));
        // The test raises IrisShotComplete itself after the tap, and the completion is checked
        // only after both.
        player.Tap("Settings").Assets.Tutorials.IrisShotComplete.Raise();

        Assert.Equal(1, completions);
        Assert.False(player.IsShowing<TutorialUi>());
    }

    private void Talk()
    {
        var speakers = player.Assets.Tutorials.Speakers;
        new TutorialTaskConversation
        {
            ConversationInfoList = [new(speakers.Aunt, "Tutorial/Welcome"), new(speakers.Chef, "Tutorial/Floor")],
            OnShowUi = player.Assets.Windows.Show,
            OnHideUi = player.Assets.Windows.Hide,
        }.PlayTask(() => completions++);
    }
}
