/*
 * Plays the first run, and the later garden introduction, through a simulated player on a running
 * game. FollowTutorial does what the tutorial asks until its condition holds; several tests use
 * that condition as a hook that inspects or disturbs the game on each look and returns false to go
 * on. Tests that reach the end share AssertHandedOver, which defines the state the tutorial must
 * leave. The rest stop at a chosen moment, then tap, drag, restart or raise events themselves.
 */
using Pomvale.Content.Agents.Customers;
using Pomvale.Content.Progression.Quests;
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.World.Areas;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Abilities;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Tests.Services;
using Pomvale.Game.UI.Counters;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Tests.Progression.Tutorials;

public sealed class FirstRunTests
{
    /// <summary>
    /// One tall and one wide screen, since the texts are laid out anew for each shape.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 600)]
    public void Doing_as_told_leaves_a_working_inn_in_the_players_hands(int width, int height)
    {
        using var player = Player.NewGame(new() { ScreenSize = new(width, height) }).WithoutStarterOffer();
        Assert.NotNull(player.App.Scenes.Find("Dirt"));
        Assert.False(player.Owns(FirstRunScript.Table));
        Assert.False(player.SeesElement("Menu") || player.SeesElement(CallButtonLayout.Name));

        // The condition returns false throughout, so it stops nothing and serves only to check the
        // texts on the way. A line still being typed is left out until it stands complete.
        player.FollowTutorial(until: () =>
        {
            if (player.Conversation is { IsTyping: false }) Assert.Empty(player.TextFaults());
            return false;
        });

        Assert.Null(player.App.Scenes.Find("Dirt"));
        AssertHandedOver(player);
        // The count is taken before the tap, so that the wait below proves a new order was served
        // after the tutorial let go.
        var served = player.OrdersServed;
        player.WaitUntil(() => player.TablesWaiting.Any()).Tap(player.TablesWaiting.First().OrderVisual);
        player.WaitUntil(() => player.OrdersServed > served);
        Assert.False(player.Restart().IsInTutorial);
    }

    [Fact]
    public void The_dust_of_the_sweep_billows_over_the_inn_and_under_the_interface()
    {
        using var player = Player.NewGame().WithoutStarterOffer();
        player.FollowTutorial(until: () => player.IsShowing<CleaningSmokeUi>());

        // Painted before the top bar's counters, and so under them.
        var canvases = player.App.UI.Canvases.ToList();
        var (smoke, counters) = (player.Find<CleaningSmokeUi>().Node, player.Find<TopLayoutUI>().Node);
        Assert.True(canvases.IndexOf(CanvasOf(smoke)) < canvases.IndexOf(CanvasOf(counters)));
    }

    [Fact]
    public void Following_the_tutorial_stops_when_asked_also_while_a_tap_waits_to_be_taken()
    {
        using var player = Player.NewGame().WithoutStarterOffer();
        var chef = player.App.Localization.Translate("Tutorial/Floor");
        // The line has to be caught after it is written out and before FollowTutorial taps it
        // away, so the condition must be looked at between taps as well.
        player.FollowTutorial(until: () => player.IsShowing<CleaningSmokeUi>() && player.Conversation is { IsTyping: false });

        // The dust is still in the air under the first line that is written out while it flies.
        Assert.True(player.Find<CleaningSmokeUi>().SmokeParticle.IsPlaying);
        Assert.True(player.Sees(chef), string.Join(" | ", player.Texts()));
    }

    /// <summary>
    /// The gap is the time between clicks in seconds; the wait, in steps, shifts the first click so
    /// that the series meets the sweep and the new line at different moments.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(0.6f, 19)]
    [InlineData(0.65f, 11)]
    public void Clicks_at_one_resting_place_over_the_speech_go_on_through_the_sweep_and_the_line_it_brings(float gap, int wait)
    {
        using var player = Player.NewGame(new() { ScreenSize = new(529, 942) }).WithoutStarterOffer();
        var (sweep, floor) = (player.App.Localization.Translate("Tutorial/Sweep"), player.App.Localization.Translate("Tutorial/Floor"));
        player.FollowTutorial(until: () => player.Sees(sweep));

        // The mouse rests over the speech near its pulsing end sign, and every click there, without a move between, is
        // meant: the one that sweeps, and on through the chef's line that the clean floor brings, while its dust still flies.
        var point = new Vector2(475, 879);
        player.App.Input.Move(point);
        player.Step(GameTime.StepsPerSecond + wait);

        // Each click, gap seconds after the last, is followed by what the screen then shows: the chef's line is seen, is
        // held back at most once as the line that came under the pointer, and is gone.
        var between = (int)MathF.Round(gap * GameTime.StepsPerSecond) - 3;
        var seen = new List<bool>();
        // The series spans about ten seconds whatever the gap: 34 clicks at 0.3, 17 at 0.6. Each
        // entry records whether the chef's line was on screen after that click.
        for (var click = 0; click < 10 / gap; click++) seen.Add(player.TapRepeatedlyAt(point, 1, gap).Step(between).Sees(floor));
        Assert.True(seen.Contains(true) && !seen[^1] && seen.Count(isSeen => isSeen) <= 2, string.Join(" ", seen));
    }

    /// <summary>
    /// Climbs from the node to the nearest ancestor with an enabled canvas, passing over disabled
    /// ones, and throws when the root is reached without any.
    /// </summary>
    private static Canvas CanvasOf(Node node) =>
        node.Get<Canvas>() is { Enabled: true } canvas ? canvas
            : CanvasOf(node.Parent ?? throw new InvalidOperationException("It lies on no canvas."));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_close_or_a_crash_at_any_moment_resumes_at_the_unfinished_step(bool isCrash)
    {
        using var player = Player.NewGame().WithoutStarterOffer();

        // Each sitting gets one tap further into its step than the last, so every stretch between two taps is cut short once.
        for (var taps = 1; player.IsInTutorial; taps++)
        {
            // Kept to tell whether the taps below finish the step, because the step number changes
            // as soon as they do.
            var step = player.TutorialStep;
            // A step that takes three taps is cut short after one, then after two, and finished in
            // the third sitting. The inner loop ends early when the step changes, so no tap spills
            // into the next one.
            for (var left = taps; left > 0 && player.TutorialStep == step; left--)
            {
                player.WaitUntil(() => player.Prompt is not null || player.TutorialStep != step);
                // The wait may have ended because the step moved on by itself, and then there need
                // be no prompt to tap.
                if (player.TutorialStep == step) Hurry(player);
            }

            // The worst moment for a crash is just after a write: that holds the tap, and nothing that the tap set going.
            if (isCrash) player.App.Storage.Flush();
            var reached = player.TutorialStep;
            // The step reached before the close or crash must be the one the next sitting starts
            // with, whether or not it was just completed.
            Assert.Equal(reached, (isCrash ? player.Crash(TimeSpan.FromHours(9)) : player.Restart()).TutorialStep);
            // The loop's increment turns this 0 into 1, so the next step starts again with a
            // single tap.
            if (reached != step) taps = 0;
        }

        AssertHandedOver(player.WaitForCamera());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_stray_tap_double_tap_drag_or_skip_derails_it(int seed)
    {
        // The seed drives both the game and the stray input, so that a failing run can be
        // repeated.
        using var player = Player.NewGame(new() { Seed = seed }).WithoutStarterOffer();
        // The gems are noted up front because a stray tap could spend them; the balance must be
        // the same at the end.
        var (random, gems) = (new Random(seed), player.Assets.Currencies.Gems.Data.CurrencyValue);

        player.FollowTutorial(until: () =>
        {
            Vector2 anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * player.App.Input.ScreenSize;

            // Also before the spotlight has come to rest, and in the very steps that follow.
            var hole = player.App.Scenes.Find<IrisShotUi>()?.HoleSquareTransform.ScreenRect.Centre ?? anywhere;
            // Of eight equally likely numbers, one drags out of the spotlight, one turns the
            // wheel, one hammers the skip button, two hammer the spotlight and three a random
            // place. Without a conversation, 2 falls through to the random place too.
            switch (random.Next(8))
            {
                case 0: player.Drag(hole, anywhere, 0.05f); break;
                case 1: player.Wheel(3, hole); break;
                case 2 when player.Conversation is { } window:
                    Hammer(player, window.View.SkipButton.RectNode.ScreenRect.Centre);
                    break;
                case 3 or 4: Hammer(player, hole); break;
                default: Hammer(player, anywhere); break;
            }

            // The stray input ends when the step number reaches StepCount; what remains is then
            // followed plainly, so that the handover can be checked.
            return player.TutorialStep == FirstRunScript.StepCount;
        });

        AssertHandedOver(player.FollowTutorial());
        Assert.Equal(gems, player.Assets.Currencies.Gems.Data.CurrencyValue);
    }

    [Fact]
    public void The_spotlight_shows_the_words_of_what_it_points_at_and_its_hand_leaves_them_to_be_read()
    {
        using var player = Player.NewGame().WithoutStarterOffer();
        // Findings are gathered over the whole tutorial and reported together. As sets they name a
        // label once, however many looks find it covered or cut.
        HashSet<string> covered = [], cut = [];

        player.FollowTutorial(until: () =>
        {
            if (player.Spotlight is { Target: RectNode target, TutorialHand.HandTransform: { IsActive: true } hand } spotlight)
            {
                // The hand's picture fills the middle of its tilted box, not its corners.
                var (palm, hole) = (hand.ScreenRect.Inset(hand.ScreenRect.Width * 0.2f), spotlight.HoleSquareTransform.ScreenRect);
                // Only labels the player can see count: active, not fully transparent and not
                // empty.
                var words = target.GetAllInChildren<Label>()
                    .Where(label => label is { IsActiveAndEnabled: true, Alpha: > 0, Text.Length: > 0 }).ToList();
                covered.UnionWith(words.Where(label => palm.Overlaps(Words(label))).Select(label => $"{target.Name}: {label.PlainText}"));
                // The hole is widened by one unit on each side to forgive rounding at its edge.
                // With both opposite corners inside, the whole box is inside.
                cut.UnionWith(
                    from label in words
                    let box = Words(label)
                    where !hole.Inset(-1).Contains(box.Min) || !hole.Inset(-1).Contains(box.Max)
                    select $"{target.Name}: {label.PlainText}");
            }

            return false;
        });

        Assert.Empty(covered);
        Assert.Empty(cut);

        // Where the letters stand within the label, which may be wider.
        static Rect Words(Label label)
        {
            // The scale turns the label's own units into screen units, so that the measured text
            // can be compared with screen rectangles.
            var (box, scale) = (label.RectNode.ScreenRect, label.RectNode.ScreenRect.Size / label.RectNode.Rect.Size);
            // Text measured larger than its label is taken to fill the label, which keeps the
            // leftover space below from turning negative.
            var size = Vector2.Min(label.TextSize * scale, box.Size);
            // The alignment shares out the leftover space: text 80 wide in a box of 200 at
            // alignment 0.5 starts 60 in.
            return new(box.Min + (box.Size - size) * label.Style.Align, size);
        }
    }

    [Fact]
    public void The_spotlit_dish_stays_in_its_list_however_the_player_drags_or_turns_the_wheel()
    {
        using var player = Player.NewGame().WithoutStarterOffer();
        var dish = player.Assets.Foods.Catalogue.GetFoodData(FirstRunScript.Dish)!.FoodName;
        player.FollowTutorial(until: () => player.Spotlight?.Target?.Name == dish);
        var spotlight = player.Spotlight!;
        var (target, screen) = ((RectNode)spotlight.Target!, new Rect(Vector2.Zero, player.App.Input.ScreenSize));
        // The step is remembered so that the end of the test can show that the dragging did not
        // keep the tutorial from going on.
        var (list, step) = (target.GetInParent<ScrollView>()!, player.TutorialStep);

        // Pressed on the dish itself, through the hole, and flung up and down its list.
        var hole = spotlight.HoleSquareTransform.ScreenRect.Centre;
        player.Drag(hole, hole with { Y = 0 }, 0.2f).Wait(1);
        // The opposite pull ends at the other edge of the screen, and the pauses leave the list
        // time to run on after each fling before the position is checked.
        player.Drag(hole, hole with { Y = screen.Height }, 0.2f).Wait(1).Wheel(-20, hole).Wait(1);
        Assert.True(screen.Contains(target.ScreenRect.Centre) && screen.Contains(spotlight.HoleSquareTransform.ScreenRect.Centre));

        // Whatever moves the list from code, the spotlight brings its target back.
        list.Offset = list.Range;
        // The list was just set to the far end of its range; two steps are what the spotlight gets
        // to bring the dish back.
        player.Step(2);
        Assert.True(list.RectNode.ScreenRect.Contains(target.ScreenRect.Centre));

        player.FollowTutorial(until: () => player.TutorialStep != step);
        Assert.Equal(1, player.DishLevel(FirstRunScript.Dish));
        // Once the step is over, the list must be released for the player to scroll.
        Assert.False(list.IsHeld);
    }

    [Fact]
    public void Sound_and_language_can_be_changed_at_the_first_line_which_is_then_said_again()
    {
        using var player = Player.NewGame();
        player.WaitUntil(() => player.Conversation is not null).Tap("ConversationSettings").Tap("MusicSwitch");
        Assert.False(player.Assets.Sound.MusicOn.Value);

        var window = player.Tap("ChangeLanguage").Tap("Deutsch").Conversation!;
        // Choosing a language makes the open conversation write its line again, so it is typing at
        // this point.
        Assert.True(window.IsTyping);
        player.Tap("SettingsWindow/Close").WaitUntil(() => !window.IsTyping);
        // Translate is called after the change, so the expected text is in the newly chosen
        // language.
        Assert.Equal(player.App.Localization.Translate("Tutorial/Welcome"), window.View.ContentLocalize.Label.Text);
        player.FollowTutorial(until: () => player.TutorialStep == 2);
    }

    [Fact]
    public void Settings_that_open_just_as_the_talk_ends_do_not_cover_the_next_target()
    {
        using var player = Player.NewGame();
        var talk = player.FollowTutorial(until: () => player.TutorialStep == 2 && player.Conversation is not null).Conversation!;

        // Both handlers are called directly, with no step between them, so that the settings open
        // in the same moment as the talk ends. Taps would let the game run on in between.
        talk.Node.GetAllInChildren<ButtonShowUI>().Single().OnButtonClicked();
        talk.OnSkipButtonClicked();

        Assert.False(player.WaitUntil(() => player.Spotlight is not null).SeesElement("SettingsWindow"));
    }

    [Fact]
    public void A_returning_player_can_leave_the_first_run_for_their_cloud_save()
    {
        var server = new FakeServer();
        // The earlier player's save with 500 likes becomes the other account's cloud save, and
        // that game is disposed of before the new one starts.
        using (var earlier = Player.AfterTutorial(likes: 500)) server.Other.Upload(earlier.App.Storage.Save.ToText());
        server.LinksTo = server.Other;
        using var player = Player.NewGame(server.Options);

        player.WaitUntil(() => player.Conversation is not null).Tap("ConversationSettings").Tap("LinkAccount").Tap("Yes");

        // The game must first be seen to stop being playable; otherwise the second wait could be
        // met by the old game before the cloud save is loaded.
        player.WaitUntil(() => !player.IsPlayable).WaitUntilPlayable().WaitForCamera();
        Assert.Equal((500, false), (player.Likes, player.IsInTutorial));
        Assert.True(player.CanTap("Menu"));
    }

    [Fact]
    public void The_dust_of_the_sweep_blows_over_the_clean_inn_and_is_gone_before_the_first_purchase()
    {
        using var player = Player.NewGame();
        player.FollowTutorial(() => player.IsShowing<CleaningSmokeUi>());

        Assert.True(player.Find<CleaningSmokeUi>().SmokeParticle.IsPlaying);
        Assert.Null(player.App.Scenes.Find("Dirt"));
        // The sweep belongs to step 1, so this runs on until the next step and finds the dust gone
        // by then.
        player.FollowTutorial(() => player.TutorialStep > 1);
        Assert.False(player.IsShowing<CleaningSmokeUi>());
    }

    [Fact]
    public void The_garden_is_shown_once_and_again_if_the_game_was_closed_during_the_walk()
    {
        using var player = Player.AfterTutorial(money: 5_000_000).WithoutGuests();
        // Puts the garden's first step back to its initial state and saves it, so that the
        // introduction can come due in a game whose tutorials are over.
        player.Assets.Tutorials.GardenStatus.TutorialStepStatusList[0].InitData();
        player.Assets.Tutorials.GardenStatus.TutorialStepStatusList[0].SaveData();
        // With the garden still locked, an unfinished introduction alone must not start anything.
        Assert.False(player.Restart().WaitForCamera().IsInTutorial);

        player.Assets.Areas.Unlock.Raise(AreaIds.Garden);
        // Restarts while the introduction is being spoken, before it can count as finished.
        player.WaitFor("My old garden", seconds: 10).Restart();
        var introduced = new List<int>();
        // Attached after the restart, so it hears only the second showing, which must report the
        // garden exactly once.
        player.Assets.Tutorials.AreaIntroduced.AddListener(introduced.Add);
        player.WaitFor("My old garden").FollowTutorial();

        Assert.Equal([AreaIds.Garden], introduced);
        Assert.True(player.WaitForCamera().CanTap("Menu"));
        Assert.False(player.Restart().IsInTutorial);
    }

    [Fact]
    public void A_wait_for_the_first_guests_that_finds_no_group_ends_only_when_it_is_told_to()
    {
        using var player = Player.AfterTutorial().WithoutGuests();
        var (tutorials, ended) = (player.Assets.Tutorials, 0);
        tutorials.WaitUntilStartOrder.Raise(new(() => ended++));
        player.Wait(5);
        Assert.Equal(0, ended);

        // The second signal finds no wait left to end, and the callback must not run again.
        tutorials.EndWait.Raise();
        tutorials.EndWait.Raise();

        Assert.Equal(1, ended);
    }

    /// <summary>
    /// The prompt is read without a check: the caller must have waited until there is one, as the
    /// loop over the sittings does.
    /// </summary>
    private static void Hurry(Player player) =>
        _ = player.Conversation is { } window ? player.Tap(window.View.SkipButton) : player.TapAt(player.Prompt!.Value);

    /// <summary>Taps in each of three steps running.</summary>
    private static void Hammer(Player player, Vector2 point)
    {
        for (var i = 0; i < 3; i++)
        {
            // Press and release fall in the same step, so the pointer is never held from one step
            // to the next.
            player.App.Input.Press(point);
            player.App.Input.Release(point);
            player.Step();
        }
    }

    /// <summary>
    /// The state in which the tutorial must leave the inn, whichever way it was played. A step of
    /// -1 means that none is left to play.
    /// </summary>
    private static void AssertHandedOver(Player player)
    {
        Assert.Equal(-1, player.TutorialStep);
        Assert.True(player.Owns(FirstRunScript.Table) && player.Owns(FirstRunScript.Stove));
        // The likes must be exactly the gifts of the table and the stove, so anything granted
        // twice or lost on a restart shows here.
        Assert.Equal(LikesFor(FirstRunScript.Table) + LikesFor(FirstRunScript.Stove), player.Likes);
        Assert.Equal(1, player.DishLevel(FirstRunScript.Dish));
        Assert.Equal(1, player.Assets.Quests.MainRecords.GetNumberQuestComplete());
        // Locks on the camera are counted, so one that was not released would leave the count
        // above 0.
        Assert.Equal(0, player.Find<CameraMain>().LockCameraCount);
        Assert.Null(player.App.Scenes.Find<TutorialConversationCharacter>());
        Assert.All(["Menu", "Settings", QuestNodes.MainButton], button => Assert.True(player.CanTap(button), button));
        Assert.True(player.SeesElement(CallButtonLayout.Name));

        // Adds up the one-time like gifts of the facility that the group's name leads to;
        // abilities of other kinds are left out.
        float LikesFor(string group) => player.Assets.Facilities.Catalogue.GetFacilityData(player.Assets.Facilities.IdOf(group))!
            .AbilitiesOneTime.OfType<AbilityOneTimeIncreaseLikeData>().Sum(gift => gift.LikeIncreaseAmount);
    }
}
