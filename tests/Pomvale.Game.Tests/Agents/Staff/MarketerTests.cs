/*
 * Follows the marketer through his tutorial, his paid trips and what he brings back: piles of
 * money and likes, and pieces for the post cards. AtTheBoard, SendMarketer and AwaitMarketer bring
 * him to the stage a test needs, and player.Marketer is null while he is away. Trips depend on the
 * clock and on saved values, so tests move the clock, restart or crash between the steps. The
 * status, the balances and the piles on the map then show whether something happened once, twice
 * or not at all.
 */
using System.Text.RegularExpressions;
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Content.Progression.PostCards;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Agents.Staff.Marketer;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.UI.UnlockNotices;
using Pomvale.Game.UI.Windows;
using Pomvale.Playtest.Autoplay;
using Pomvale.Playtest.Autoplay.Habits;

namespace Pomvale.Game.Tests.Agents.Staff;

public sealed class MarketerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_board_hires_him_and_his_tutorial_sends_him_off_for_free(bool restartsFirst)
    {
        using var player = Player.AfterTutorial(money: 100).Own("Lake").Unlock(PostCardNodes.Board).Wait(1);
        // Quitting before the lesson has been followed must not lose it, so both cases wait for
        // the same opening words.
        if (restartsFirst) player.Restart();

        player.WaitFor("roaming's the trade").Tap("Skip").Wait(2).Find<PostCardLogic>().OnSelect();
        player.Wait(0.5f).Tap(player.Marketer!).Wait(2);
        Assert.True(player.Sees("Free"));
        player.Tap(MarketerLayouts.SendButton).WaitFor("how long he'll be gone", 20).Tap("Skip").Wait(1).WaitForCamera();
        // The notice of the unlock is still up only in the run that was not restarted.
        if (!restartsFirst) player.Tap(player.Find<UnlockNotificationUi>().BackgroundButton).Wait(0.5f);

        // The balance is still the 100 he began with, which shows that the first trip cost
        // nothing.
        Assert.Equal((1, 100f, null), (player.StaffLevel(StaffIds.Marketer), player.Money, player.Marketer));
        player.LookAt(PostCardNodes.Board).OpenAlbum().AwaitMarketer().Tap(player.Marketer!);
        Assert.Equal(StaffStatus.Waitting, player.Assets.Marketer.Status.Value);
    }

    // The boost's button stood in the spotlight on him, and its tap ended the spotlight's step: the lesson then waited
    // for ever on a window that nothing had opened.
    [Fact]
    public void A_button_that_lies_in_the_spotlight_on_him_leaves_the_tap_to_him()
    {
        using var player = Player.AfterTutorial(money: 100).Own("Lake").Unlock(PostCardNodes.Board).Wait(1);
        player.WaitFor("roaming's the trade").Tap("Skip").Wait(2).Find<PostCardLogic>().OnSelect();
        // The centre of the spotlight's hole, in screen coordinates, is where a player would tap.
        var hole = player.Wait(0.5f).Spotlight!.HoleSquareTransform.ScreenRect.Centre;
        var boost = (RectNode)player.Find<ButtonAdvertiseByAds>().Node;
        var button = player.Find<ButtonAdvertiseByAds>().BtnOpenAds.RectNode;
        var frame = (RectNode)boost.Parent!;
        // Both points are converted into the parent's coordinates, in which the anchored position
        // is measured, and their difference moves the button's centre onto the hole. If the hole
        // lies at 300 there and the button at 120, the boost moves by 180.
        boost.AnchoredPosition += frame.FromScreen(hole) - frame.FromScreen(button.ScreenRect.Centre);
        // Makes sure that the button really lies under the hole after layout; otherwise the tap
        // below would prove nothing.
        Assert.True(player.Step(2).Find<ButtonAdvertiseByAds>().BtnOpenAds.RectNode.ScreenRect.Contains(hole));

        // Taps a point on the screen rather than a chosen node, so the game itself decides who
        // gets it.
        player.TapAt(hole).Wait(1);

        Assert.False(player.IsShowing<UI_ConfirmAds>());
        Assert.True(player.IsShowing<UIStaffMarketer>());
        player.FollowTutorial(seconds: 60);
        Assert.Equal(StaffStatus.Working, player.Assets.Marketer.Status.Value);
    }

    [Fact]
    public void Windows_that_lie_over_him_when_his_tutorial_begins_are_closed()
    {
        using var player = Player.AfterTutorial().Own("Lake", "RoseBed").Unlock(PostCardNodes.Board);
        player.Find<FlowerFarmLogic>().OnPointerClick(default);
        // Opened by event on top of the flower farm, these windows cover him when the lesson wants
        // him tapped.
        player.Assets.Windows.Show.Raise(new(UIKey.Shop, CanvasKey.Shop));
        player.Assets.Windows.Show.Raise(new(UIKey.DailyQuest, CanvasKey.DailyQuest));

        player.Wait(1).FollowTutorial(seconds: 60);

        Assert.Equal(StaffStatus.Working, player.Assets.Marketer.Status.Value);
    }

    [Fact]
    public void A_trip_is_paid_once_outlasts_a_restart_and_brings_what_its_fee_earned()
    {
        using var player = Player.AfterTutorial(money: 1_000_000).AtTheBoard();
        var trips = player.Assets.Marketer;
        var fee = trips.Tuning.MarketingFee;

        // Two quick taps and a direct call to the handler make three attempts at confirming, and
        // the fee may be taken only once.
        player.Tap(player.Marketer!).Wait(0.5f).DoubleTap(MarketerLayouts.SendButton).Find<UIStaffMarketer>().OnClickConfirmBtn();
        Assert.Equal((1_000_000f - fee, (float)fee, 0f), (player.Money, trips.TripFee.DataSave, trips.NextFee.DataSave));

        // Leaves 5450 seconds of the trip, which is 1 h 30 min 50 s. The spare 50 seconds keep the
        // sign from dropping to 29 minutes during the restart and the wait.
        player.Restart(TimeSpan.FromSeconds(trips.TripSeconds.DataSave - 5450)).Wait(1);
        Assert.Equal((null, "1\u00A0h 30\u00A0min"), (player.Marketer, player.Find<PostCardBoardVisual>().CurrentTimeText.Text));

        // The rate is raised before he is tapped, because the tap is what makes him drop his
        // rewards, and the test needs a piece among them.
        player.AwaitMarketer().Assets.Marketer.Tuning.DropPieceRate = 100;
        player.Wait(1).Tap(MarketerLayouts.BackButton).Wait(1).WaitForCamera().LookAt(PostCardNodes.Board);
        player.Tap(player.Marketer!).Wait(1.5f);
        var (money, likes) = (Pile(player, StaffMarketerPiles.Money), Pile(player, StaffMarketerPiles.Like));
        // Dividing by the fee turns the pile into the multiple that the tuning limits, with the
        // multiplier allowed on top of the maximum.
        Assert.InRange(money / fee, trips.Tuning.MinMoneyReward, trips.Tuning.MaxMoneyReward + trips.Tuning.MoneyMultiplier);
        Assert.InRange(likes, trips.Likes.MinQuantity, trips.Likes.MaxQuantity);

        player.Tap(player.Find<PostCardPiece>()).Wait(1).Tap(player.Find<UnlockNotificationUi>().BackgroundButton).Wait(2.5f);
        Assert.True(player.Find<PostCardVisual>().NotifyObject.Active);
        // The crash comes after the piece was claimed, so it must be in the save, and no second
        // one may appear.
        Assert.Single(player.Crash().Wait(1).Assets.PostCards.Found.ListPieceClaimed);
        Assert.Equal(StaffStatus.Waitting, player.Assets.Marketer.Status.Value);
    }

    [Fact]
    public void What_he_has_dropped_outlasts_a_crash_and_is_paid_once()
    {
        using var player = Player.AfterTutorial(money: 1_000_000).AtTheBoard().SendMarketer().AwaitMarketer();
        player.Tap(player.Marketer!).Wait(1.5f);
        // Dropped reads the piles anew at each call, so this first reading has to be kept for
        // comparison after the crash.
        var (dropped, money) = (Dropped(), player.Money);

        player.Crash().WaitForCamera().LookAt(PostCardNodes.Board);
        Assert.Equal(dropped, Dropped());

        // Only the money is picked up before the second crash: its pile must not come back, and
        // the likes must lie there untouched.
        player.Tap(player.Assets.Piles.OnMap.MoneyCollectableDict[StaffMarketerPiles.Money][0]).Wait(1.5f).Crash().Wait(1);
        Assert.Equal((0, dropped.Likes), Dropped());
        Assert.InRange(player.Money - money, dropped.Money - 1, dropped.Money + 1);

        (float Money, float Likes) Dropped() => (Pile(player, StaffMarketerPiles.Money), Pile(player, StaffMarketerPiles.Like));
    }

    [Fact]
    public void A_clock_that_is_set_back_only_keeps_him_away_for_longer()
    {
        using var player = Player.AfterTutorial(money: 1_000_000).AtTheBoard().SendMarketer();
        var (trips, manager) = (player.Assets.Marketer, player.Find<StaffMarketerManager>());
        // With one second left and the behaviour just checked, he would be back within the two
        // seconds waited below if the start were not moved.
        player.WaitUntil(() => player.Marketer is null).Clock.Advance(TimeSpan.FromSeconds(manager.GetRemainingTime() - 1));
        manager.CheckBehaviour();

        // The stepped clock only runs forwards, so the start moves instead.
        trips.TripStart.UpgradeData(trips.TripStart.DataSave + TimeSpan.TicksPerHour);

        // Moving the start an hour later leaves about 3601 seconds to go, so he must still be away
        // and working.
        Assert.Equal((null, StaffStatus.Working), (player.Wait(2).Marketer, trips.Status.Value));
    }

    [Theory]
    [InlineData("English", " h ", " min")]
    [InlineData("Spanish", " h ", " min")]
    [InlineData("German", " Std. ", " Min.")]
    public void The_trip_sign_writes_hours_and_minutes_in_the_chosen_language_inside_its_plate(
        string language, string hours, string minutes)
    {
        using var player = Player.AfterTutorial(money: 1_000_000).AtTheBoard().SendMarketer().Wait(2);
        var time = player.Find<PostCardBoardVisual>().CurrentTimeText;
        var plate = (RectNode)time.Node.Parent!;

        // A change of language shows at once, not at the next minute of the trip.
        player.App.Localization.Language = language;
        player.Wait(0.5f);

        // The sign uses no-break spaces, which are made plain here so that the expected units can
        // be written with ordinary ones.
        var shown = time.Text.Replace('\u00A0', ' ');
        // The German units end in full stops, which would match any character unless escaped.
        Assert.Matches($@"^\d+{Regex.Escape(hours)}\d+{Regex.Escape(minutes)}$", shown);
        Assert.False(time.Overflows, shown);
        // A negative inset widens the plate by 2 on every side as tolerance; with upright
        // rectangles, two opposite corners inside are enough.
        var room = plate.ScreenRect.Inset(-2);
        Assert.True(room.Contains(time.RectNode.ScreenRect.Min) && room.Contains(time.RectNode.ScreenRect.Max), shown);
    }

    [Fact]
    public void Without_the_fee_he_stays()
    {
        using var player = Player.AfterTutorial(money: 10).AtTheBoard().SendMarketer();

        player.WaitFor("Go to the shop?");
        // The offer of the shop takes the place of the trip: nothing is charged and none begins.
        Assert.Equal((10f, false), (player.Money, player.Assets.Marketer.IsOnTrip.DataSave));
    }

    [Fact]
    public void He_comes_back_during_play_when_the_clock_has_run_on_and_only_once()
    {
        using var player = Player.AfterTutorial(money: 1_000_000).AtTheBoard().SendMarketer();

        // The clock may only jump once he has left, or the trip would not yet be under way.
        player.WaitUntil(() => player.Marketer is null).Clock.Advance(TimeSpan.FromDays(1));
        player.Wait(60).WaitUntil(() => player.Marketer is { IsAtPost: true });
        // Asks for his return again when he is already back, which must not put a second marketer
        // at the board.
        player.Find<StaffMarketerManager>().MarketerReturnImmediately();

        Assert.True(Assert.Single(player.Wait(0.5f).App.Scenes.FindAll<StaffMarketer>()).IsAtPost);
        Assert.False(player.Find<PostCardBoardVisual>().Sign.Active);
    }

    [Fact]
    public void He_brings_only_pieces_that_have_not_been_found()
    {
        using var player = Player.AfterTutorial().AtTheBoard();
        var rewards = player.Find<StaffMarketerRewardLogic>();

        // With all pieces but 40 found, a random choice can give only that one, so the result is
        // certain.
        player.FindPieces(player.Assets.PostCards.Pieces.ListPostCardPieceItem.Select(piece => piece.Id).Except([40]));
        Assert.Equal(40, rewards.RandomPieceReward()?.Id);
        player.FindPieces(40);
        // An exhausted album gives null rather than a piece found before, and callers have to
        // expect it.
        Assert.Null(rewards.RandomPieceReward());
    }

    [Fact]
    public void The_automatic_player_sends_him_and_fills_the_album()
    {
        using var player = Player.AfterTutorial(money: 1_000_000).AtTheBoard().FindPieces(1, 2);
        var bot = new Autoplayer(player);

        // The second habit runs only if the first reports that it did something, so a false from
        // either fails here.
        Assert.True(new FillTheAlbum().Act(bot) && new KeepMarketerTravelling().Act(bot));

        // Both pieces found in the setup now count towards the first post card.
        Assert.Equal(2, player.Assets.PostCards.Placed.ListPostCardItem[0].CurrentProgress);
        Assert.True(player.Assets.Marketer.IsOnTrip.DataSave);
    }

    private static float Pile(Player player, string id) => player.Assets.Piles.OnMap.GetCurrencyCollectInfo(id).CurrencyValue;
}
