/*
 * Covers the notice, the yes or no question, the toasts and the red dots, raised through the same
 * window and notice channels the game offers. The player is created with the test object and
 * disposed after it, and xUnit makes a new object for each test, so no notice or listener carries
 * over. The tests then tap or wait and look at what is still showing, with the timing chosen to
 * hit a window while it is opening or closing.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.UI.Notices;

public sealed class NoticeTests : IDisposable
{
    private readonly Player player = Player.AfterTutorial();

    public NoticeTests() => player.App.Localization.Add("Test/Cost", "It costs {VALUE}.", "", "Es kostet {VALUE}.");

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_notice_follows_the_language_and_closes_at_a_tap_even_under_the_input_lock()
    {
        var middle = player.App.Input.ScreenSize / 2;
        player.Assets.Windows.LockUI.Raise(true);
        player.Assets.Windows.Show.ShowNotice("Test/Cost", new TextParameter("VALUE", "12"));
        player.WaitFor("It costs 12.").Wait(0.5f);

        player.App.Localization.Language = "German";
        // No step lies between the change of language and this check, so a notice already open has
        // to translate itself at once and keep its parameter.
        Assert.True(player.Sees("Es kostet 12."));
        Assert.Empty(player.TextFaults());

        player.DoubleTapAt(middle).Wait(0.5f);
        Assert.False(player.Sees("Es kostet 12."));
        Assert.Equal("German", player.Restart().App.Localization.Language);
    }

    [Fact]
    public void A_question_gets_one_answer_however_it_is_tapped()
    {
        var answers = new List<string>();
        void Ask(string name) =>
            player.Assets.Windows.Show.AskYesNo("Common/Free", () => answers.Add($"{name} yes"), () => answers.Add($"{name} no"));

        Ask("first");
        // A tap in the corner, outside the answers, must count as neither: "first" is missing from
        // the expected list.
        player.Wait(1).TapAt(new(5, 5)).Wait(1);
        Ask("second");
        // Twelve steps are too few for the question to take an answer, so the tap on No that
        // follows must be ignored. The double tap on Yes then counts once, and the last No comes
        // too late.
        player.Step(12);
        var buttons = player.Find<NotificationButton>();
        player.TapAt(buttons.NoButton.RectNode.ScreenRect.Centre);
        player.DoubleTap("Answers/Yes").TapAt(buttons.NoButton.RectNode.ScreenRect.Centre).Wait(1);

        Assert.Equal(["second yes"], answers);
        Assert.False(buttons.Node.IsActive);
    }

    [Fact]
    public void The_last_five_different_toasts_show_apart_let_taps_through_and_go_by_themselves()
    {
        var toasts = player.Find<NotificationManager>().ListNotify;
        // Toasts are gone 3 seconds after they are raised, as the waits of 1 and 2 below show, so
        // this clears whatever is already up.
        player.Wait(3);
        // The sixth letter, f, pushes out a, and the repeated f, d, e and f take no further place,
        // which leaves bcdef. If repeats counted, the last five would be ffdef.
        foreach (var text in "abcdeffdef") player.Assets.Notices.ShowToast.Raise($"{text}");
        player.Wait(1);

        Assert.Equal("bcdef", string.Concat(toasts.Select(toast => toast.TxtNotify.Text)));
        Rect[] places = [.. toasts.Select(toast => toast.TxtNotify.RectNode.ScreenRect)];
        Assert.DoesNotContain(places.Zip(places[1..]), pair => pair.First.Overlaps(pair.Second));
        Assert.DoesNotContain(places, place => player.App.UI.Blocks(place.Centre));

        player.Wait(2);
        Assert.Empty(toasts);
    }

    [Fact]
    public void A_red_dot_follows_its_children_and_passes_on_only_real_changes()
    {
        // The shop's own dot would answer too.
        var channel = player.Assets.Notices.RedDotChanged;
        // Has to come before the dot and the recorder below are attached, as it would drop their
        // listeners too.
        channel.RemoveAllListeners();
        var button = player.App.Scenes.Active.Root.AddChild(Canvas.Create("Test"));
        button.AddRedDot(IDNotification.Shop, IDNotification.ShopRewardAds);
        var passedOn = new List<bool>();
        channel.AddListener(change =>
        {
            if (change.IdNotification == IDNotification.Shop) passedOn.Add(change.HaveNotification);
        });

        // The first false changes nothing, since the dot starts off, and the second true repeats
        // the first. Four raises therefore pass on just true and false.
        foreach (var on in (bool[])[false, true, true, false])
        {
            channel.Raise(new(IDNotification.ShopRewardAds, on));
            Assert.Equal(on, button.Find("RedDot")!.Active);
        }

        Assert.Equal([true, false], passedOn);
    }
}
