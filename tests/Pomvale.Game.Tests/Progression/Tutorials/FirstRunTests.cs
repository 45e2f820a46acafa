using Pomvale.Content.Agents.Customers;
using Pomvale.Content.Progression.Quests;
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.World.Areas;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Tests.Progression.Tutorials;

public sealed class FirstRunTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 600)]
    public void Doing_as_told_leaves_a_working_inn_in_the_players_hands(int width, int height)
    {
        using var player = Player.NewGame(new() { ScreenSize = new(width, height) }).WithoutStarterOffer();
        Assert.NotNull(player.App.Scenes.Find("Dirt"));
        Assert.False(player.Owns(FirstRunScript.Table));
        Assert.False(player.SeesElement("Menu") || player.SeesElement(CallButtonLayout.Name));

        player.FollowTutorial(until: () =>
        {
            if (player.Conversation is { IsTyping: false }) Assert.Empty(player.TextFaults());
            return false;
        });

        Assert.Null(player.App.Scenes.Find("Dirt"));
        AssertHandedOver(player);
        var served = player.OrdersServed;
        player.WaitUntil(() => player.TablesWaiting.Any()).Tap(player.TablesWaiting.First().OrderVisual);
        player.WaitUntil(() => player.OrdersServed > served);
        Assert.False(player.Restart().IsInTutorial);
    }

    [Fact]
    public void Closing_the_game_at_any_moment_resumes_at_the_unfinished_step()
    {
        using var player = Player.NewGame().WithoutStarterOffer();

        // Each sitting gets one tap further into its step than the last, so every stretch between two taps is cut short once.
        for (var taps = 1; player.IsInTutorial; taps++)
        {
            var step = player.TutorialStep;
            for (var left = taps; left > 0 && player.TutorialStep == step; left--)
            {
                player.WaitUntil(() => player.Prompt is not null || player.TutorialStep != step);
                if (player.TutorialStep == step) Hurry(player);
            }

            var reached = player.TutorialStep;
            Assert.Equal(reached, player.Restart().TutorialStep);
            if (reached != step) taps = 0;
        }

        AssertHandedOver(player.WaitForCamera());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_stray_tap_double_tap_drag_or_skip_derails_it(int seed)
    {
        using var player = Player.NewGame(new() { Seed = seed }).WithoutStarterOffer();
        var (random, gems) = (new Random(seed), player.Assets.Currencies.Gems.Data.CurrencyValue);

        player.FollowTutorial(until: () =>
        {
            Vector2 anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * player.App.Input.ScreenSize;

            // Also before the spotlight has come to rest, and in the very steps that follow.
            var hole = player.App.Scenes.Find<IrisShotUi>()?.HoleSquareTransform.ScreenRect.Centre ?? anywhere;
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

            return player.TutorialStep == FirstRunScript.StepCount;
        });

        AssertHandedOver(player.FollowTutorial());
        Assert.Equal(gems, player.Assets.Currencies.Gems.Data.CurrencyValue);
    }

    [Fact]
    public void The_garden_is_shown_once_and_again_if_the_game_was_closed_during_the_walk()
    {
        using var player = Player.AfterTutorial(money: 5_000_000).WithoutGuests();
        player.Assets.Tutorials.GardenStatus.TutorialStepStatusList[0].InitData();
        player.Assets.Tutorials.GardenStatus.TutorialStepStatusList[0].SaveData();
        Assert.False(player.Restart().WaitForCamera().IsInTutorial);

        player.Assets.Areas.Unlock.Raise(AreaIds.Garden);
        player.WaitFor("My old garden", seconds: 10).Restart().WaitFor("My old garden").FollowTutorial();

        Assert.True(player.WaitForCamera().CanTap("Menu"));
        Assert.False(player.Restart().IsInTutorial);
    }

    private static void Hurry(Player player) =>
        _ = player.Conversation is { } window ? player.Tap(window.View.SkipButton) : player.TapAt(player.Prompt!.Value);

    /// <summary>Taps in each of three steps running.</summary>
    private static void Hammer(Player player, Vector2 point)
    {
        for (var i = 0; i < 3; i++)
        {
            player.App.Input.Press(point);
            player.App.Input.Release(point);
            player.Step();
        }
    }

    private static void AssertHandedOver(Player player)
    {
        Assert.Equal(-1, player.TutorialStep);
        Assert.True(player.Owns(FirstRunScript.Table) && player.Owns(FirstRunScript.Stove));
        Assert.Equal(1, player.DishLevel(FirstRunScript.Dish));
        Assert.Equal(1, player.Assets.Quests.MainRecords.GetNumberQuestComplete());
        Assert.Equal(0, player.Find<CameraMain>().LockCameraCount);
        Assert.Null(player.App.Scenes.Find<TutorialConversationCharacter>());
        Assert.All(["Menu", "Settings", QuestNodes.MainButton], button => Assert.True(player.CanTap(button), button));
        Assert.True(player.SeesElement(CallButtonLayout.Name));
    }
}
