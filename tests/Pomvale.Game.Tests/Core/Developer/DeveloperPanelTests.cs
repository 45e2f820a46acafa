/*
 * Drives the developer panel by taps and typed text, as a tester would, and checks the effect in
 * the game's own state. Most tests start from Tester(), which puts the player on a test device,
 * the condition for the panel to exist at all. Buttons sit on tabs such as WalletTools and
 * UnlockTools, so a tab has to be tapped before the controls on it. Several tests end with a
 * restart, to show that the change was saved. The last one covers posting to the team chat over a
 * fake HTTP handler.
 */
using Pomvale.Content.World.Areas;
using Pomvale.Game.Agents.Staff.Marketer;
using Pomvale.Game.Agents.Visitors;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Developer;
using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.Tests.Services;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Tests.Core.Developer;

public sealed class DeveloperPanelTests
{
    /// <summary>
    /// All four balances start at 0, so the tests can expect exact amounts.
    /// </summary>
    private static Player Tester() => Player.AfterTutorial(new PlayerOptions().OnTestDevice(), 0, 0, 0, 0);

    [Fact]
    public void An_ordinary_player_has_no_panel()
    {
        using var player = Player.AfterTutorial();

        Assert.False(player.SeesElement("Developer"));
        Assert.Null(player.App.Scenes.Find<Tool>());
    }

    [Fact]
    public void The_panel_sets_speed_and_quality_and_can_be_used_while_time_stands_still()
    {
        using var player = Tester();
        Assert.False(player.SeesElement("Speed0"));

        player.Tap("Developer").Tap("Speed0");
        Assert.Equal(0, player.App.Time.Scale);
        // Time is still at scale 0 while these are tapped, so the tabs must open and respond
        // without game time passing.
        player.Tap("WalletTools").Tap("OrdersAmount").Tap("GameTools").Tap("Speed2").Tap("Quality").Tap("Option 0");
        Assert.Equal((2f, 0, "0"), (player.App.Time.Scale, player.App.Graphics.QualityIndex, player.TextOf("QualityIndex")));

        player.Tap("TestAd").WatchAd().Tap("DeveloperPanel/Close");
        Assert.False(player.SeesElement("Speed0"));
        Assert.True(player.CanTap("Menu"));
    }

    [Fact]
    public void The_panel_follows_the_language_also_in_its_lists_and_counts()
    {
        using var player = Tester().Tap("Developer").Tap("WalletTools").TypeInto("OrdersAmount", "1250").Tap("AddOrders");

        // The language changes while the panel is open, so texts already on screen have to be
        // renewed. The count must also take the German separator, 1.250.
        player.App.Localization.Language = "German";
        var orders = player.Wait(0.5f).TextOf("OrderCount");
        var quality = player.Tap("GameTools").TextOf("Quality");
        player.Tap("UnlockTools");

        Assert.Equal(
            ["Serviert: 1.250", "Hoch", "Alle Bereiche", "Alle Stile"],
            [orders, quality, player.TextOf("AreaList"), player.TextOf("StyleList")]);
    }

    [Fact]
    public void Typed_amounts_add_and_spend_and_other_text_changes_nothing()
    {
        using var player = Tester().Tap("Developer").Tap("WalletTools");

        // A negative amount spends: 50 and then -20 leave 30.
        player.TypeInto("GemAmount", "50").Tap("AddGem").TypeInto("GemAmount", "-20").Tap("AddGem");
        // 1.5 is refused whole and not rounded, which is why the gems are still 30 below.
        player.Expecting("not a whole number").TypeInto("GemAmount", "1.5").Tap("AddGem");
        player.TypeInto("OrdersAmount", "7").Tap("AddOrders");

        Assert.Equal((30f, 0f), (player.Gems, player.Money));
        Assert.Equal("Served: 7", player.TextOf("OrderCount"));

        // With the 30 gems cleared, the three balances that GetRich fills all come to 1e8, and the
        // dishes stay at 0.
        player.Having(gems: 0).Tap("GetRich");
        Assert.Equal((1e8f, 1e8f, 1e8f, 0f), (player.Money, player.Likes, player.Gems, player.Dishes));
    }

    [Fact]
    public void Guests_come_by_id_and_a_visitor_comes_only_once()
    {
        using var player = Tester().Tap("Developer");
        // Stops the game from sending guests by itself, so that the only groups counted are the
        // two asked for here.
        player.Assets.Guests.SpawnByRule.Raise(false);
        var (map, kinds) = (player.Assets.Places.Map, player.Assets.Guests.Catalogue.CustomerList);

        player.TypeInto("GuestId", $"{kinds.First(kind => kind.IsGroup).Id}");
        player.Tap("SpawnGuest").Tap("SpawnGuest").Tap("CountGuests");
        // GroupCustomer holds lone guests as well as real groups, so the single ones are the total
        // less 2.
        Assert.Equal(("2", $"{map.GroupCustomer.Count - 2}"), (player.TextOf("GroupCount"), player.TextOf("SingleCount")));

        // More than the queue has room for.
        foreach (var kind in kinds) player.TypeInto("GuestId", $"{kind.Id}").Tap("SpawnGuest");
        player.Tap("Visitor").Tap("Option 1").Tap("SpawnVisitor").Tap("SpawnVisitor").Wait(5);
        // Two taps must leave one visitor in the scene, and it has to be the very one that the
        // manager at the chosen index holds.
        Assert.Same(
            player.Find<SpecialCustomerSystem>().SpecialCustomerManagers[1].SpecialCustomer,
            Assert.Single(player.App.Scenes.FindAll<SpecialCustomer>()));
    }

    [Fact]
    public void Unlocks_take_the_chosen_area_and_style_and_outlast_a_restart()
    {
        using var player = Tester().Tap("Developer").Tap("UnlockTools");

        player.Tap("AreaList").Tap($"Option {AreaIds.Kitchen}").Tap("StyleList").Tap("Option 3").Tap("UnlockChosen");
        // Only the kitchen in style 3 was chosen: the same stove in style 2 and the table of
        // another area must stay locked.
        Assert.Equal((true, false, false), (player.Owns("Stove2", 3), player.Owns("Stove2", 2), player.Owns("Table2", 3)));

        player.Tap("UnlockDiningRoom").Tap("UnlockKitchen").Tap("LearnDishes").Tap("CompleteQuests");
        Assert.True(player.Owns("Table2", 5) && player.Owns("Stove2", 5) && !player.HasOpened(AreaIds.Garden));

        // The restart reads everything back from the save, so an unlock that lived only in memory
        // would fail the checks below.
        player.Tap("UnlockAll").Restart().Wait(2);
        Assert.True(player.Owns("Lake", 5));
        Assert.NotNull(player.Facility("Stove2"));
        // Dishes are learnt but not raised, so each stands at level 1.
        Assert.All(player.Assets.Foods.Levels.FoodLevelDataList, dish => Assert.Equal(1, dish.CurrentLevel));
        Assert.All(player.Assets.Quests.MainRecords.QuestCompleteDataList, quest => Assert.True(quest.IsComplete));
    }

    [Fact]
    public void The_lake_is_reset_and_statues_are_dropped_and_collected()
    {
        using var player = Tester().AtTheLake().Pray(PrayType.Free);
        var lying = player.GardenItems.Count;
        Assert.Equal(1, player.Assets.Lake.Today.NumAccumulateFree);

        player.Tap("Developer").Tap("GardenTools").Tap("ResetLake").TypeInto("StatueId", "5").Tap("DropStatue").Tap("AllStatues");

        // Both the day's count and the time of the last free prayer must go back to 0, since
        // either can hold up the next prayer.
        Assert.Equal((0, 0), (player.Assets.Lake.Today.NumAccumulateFree, player.Assets.Lake.LastFreePrayer.DataSave));
        // AllStatues raises the collection and leaves the ground alone, so the dropped statue
        // still lies there.
        Assert.Equal(lying + 1, player.GardenItems.Count);
        Assert.All(player.Assets.Statues.Catalogue.Statues, statue => Assert.True(player.StatueLevel(statue.Id) > 0));
    }

    [Fact]
    public void Pieces_are_found_once_and_the_marketer_is_called_home()
    {
        using var player = Tester().AtTheBoard().Give(money: 100_000).SendMarketer();
        var (found, marketing) = (player.Assets.PostCards.Found, player.Find<StaffMarketerManager>());
        // Waits until the marketer is at work and gone from the map, so that the recall has a trip
        // to cut short.
        player.WaitUntil(() => marketing.IsWorking() && player.Marketer is null, 120);

        // Id 0 names no piece and must add nothing; the second tap for piece 3 must not add it
        // twice.
        player.Tap("Developer").Tap("GardenTools").TypeInto("PieceId", "0").Tap("FindPiece");
        player.TypeInto("PieceId", "3").Tap("FindPiece").Tap("FindPiece");
        Assert.Equal([3], found.ListPieceClaimed);

        player.Tap("AllPieces").Tap("SurePiece").Tap("RecallMarketer").Wait(2);
        Assert.Equal(player.Assets.PostCards.Pieces.ListPostCardPieceItem.Count, found.ListPieceUnlocked.Count);
        // SurePiece works by setting the drop rate in the shared config to 100.
        Assert.Equal(100, marketing.StaffMarketingValueConfig.DropPieceRate);
        Assert.Equal(StaffStatus.WorkingDone, marketing.StaffStatusVariable.Value);
    }

    [Fact]
    public void A_skipped_tutorial_ends_with_the_step_under_way_and_leaves_the_game_free()
    {
        using var player = Player.NewGame(new PlayerOptions().OnTestDevice());

        // Skipping does not cut off the step under way, so that step is still followed to its end.
        player.Tap("Developer").Tap("SkipTutorial").Tap("DeveloperPanel/Close").FollowTutorial(seconds: 40);
        player.Wait(2);

        // Locks on the camera are counted, so a single one that the skipped tutorial failed to
        // release would show here.
        Assert.Equal(0, player.Find<CameraMain>().LockCameraCount);
        Assert.True(player.CanTap("Menu") && player.CanTap("Settings"));
        Assert.False(player.Restart().IsInTutorial);
    }

    [Fact]
    public void A_chat_message_is_posted_as_a_form_and_its_answer_is_logged()
    {
        var (chat, log) = (new Chat(), new List<string>());
        using var player = Player.AfterTutorial(new PlayerOptions
        {
            HttpHandler = chat,
            Settings =
            {
                [InstallationSettings.TeamChatUrl] = "http://chat.test/api/",
                [InstallationSettings.TeamChatToken] = "t0k",
            },
        }.OnTestDevice());
        player.App.Log.Written += line => log.Add(line.Message);

        // The channel is trimmed, and # and & are escaped as %23 and %26; a bare & would end the
        // text field early.
        TeamChatApi.SendMessage("  #builds ", "a&b");
        player.WaitUntil(() => log.Contains("posted"));

        Assert.Equal("POST http://chat.test/api/messages token=t0k&channel=%23builds&text=a%26b", chat.Call);
        // The token belongs in the request body and must not turn up in any log message.
        Assert.DoesNotContain(log, line => line.Contains("t0k"));
    }

    private sealed class Chat : HttpMessageHandler
    {
        public string? Call { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // Keeps method, address and form body in one string, so that a single comparison
            // covers the whole request.
            Call = $"{request.Method} {request.RequestUri} {await request.Content!.ReadAsStringAsync(cancellation)}";
            return FakeServer.Answer("posted");
        }
    }
}
