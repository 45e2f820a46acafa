/*
 * Plays the tutorials of the flower bed and the postcard board on a game whose first run is over.
 * Each test unlocks what makes a tutorial due, lets FollowTutorial play it to the end or to a
 * chosen window, and then reads the farm's storage or the screen. The storage counts seeds and
 * flowers by flower id, here 1.
 */
using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.Content.Progression.PostCards;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.FlowerFarm;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.Progression.Tutorials;

public sealed class GardenTutorialsTests
{
    /// <summary>
    /// The two tutorials come due either at the start of a session or by two unlocks in a row while
    /// the game runs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tutorials_that_are_due_together_play_one_after_another(bool isAtStart)
    {
        using var player = Player.AfterTutorial().Own("Lake");
        if (isAtStart)
        {
            // As the developer's panel leaves them.
            foreach (var group in (string[])[FarmScript.Bed, PostCardNodes.Board])
            {
                // The unlocks go straight into the data, and the restart below then finds both
                // tutorials due.
                var (area, id, variant) = player.Assets.Facilities.IdOf(group);
                player.Assets.Facilities.Unlocks.UnlockFacility(area, id, variant);
            }

            player.Restart(TimeSpan.FromHours(5));
        }
        else
        {
            player.Unlock(PostCardNodes.Board).Unlock(FarmScript.Bed);
        }

        player.FollowTutorial(seconds: 90).Wait(1).CloseAnnouncements().WaitForCamera();

        // The trip and the harvested flowers are the traces of the two tutorials, so together they
        // show that neither was dropped.
        Assert.True(player.Assets.Marketer.IsOnTrip.DataSave);
        Assert.Equal(player.Bed(1).FlowerValue.Value, player.Assets.Farm.Storage.GetFlowerQuantity(1));
        Assert.True(player.CanTap("Menu"));
        Assert.False(player.Restart().IsInTutorial);
    }

    [Fact]
    public void The_lesson_gives_its_packet_of_seeds_before_the_window_opens_also_to_a_player_who_has_none()
    {
        using var player = Player.AfterTutorial().Own("RoseBed").Unlock(FarmScript.Bed);
        var storage = player.Assets.Farm.Storage;
        // Takes away as many seeds as there are, leaving none, so the one found later can only be
        // the lesson's gift.
        storage.ReduceFlowerSeed(1, storage.GetFlowerSeedQuantity(1));
        player.FollowTutorial(until: () => player.IsShowing<UIFlowerFarm>());

        // A tap on Plant before the aunt speaks of her packet is taken, not refused for want of a seed.
        Assert.Equal(1, storage.GetFlowerSeedQuantity(1));
        player.FollowTutorial(seconds: 90).Wait(1);
        // The stock equals the yield of one harvest, so the seed was sown and its flowers were
        // gathered once.
        Assert.Equal(player.Bed(1).FlowerValue.Value, storage.GetFlowerQuantity(1));
    }

    [Fact]
    public void An_answer_to_a_tap_in_the_farm_rises_above_the_speaker_and_the_words_and_the_window_gives_way()
    {
        using var player = Player.AfterTutorial().Own("RoseBed").Unlock(FarmScript.Bed);
        player.FollowTutorial(until: () => player.IsShowing<UIFlowerFarm>() && player.Conversation is { IsShowing: true })
            .Wait(1);

        // As a tap on Water before anything is sown answers.
        player.Assets.Notices.ShowAnswer.Raise(player.App.Localization.Translate(TermConstants.UI_Garden.Notification2));
        player.Step();

        // The window beneath the conversation keeps its close and title back, as beneath a window.
        var farm = player.Find<UIFlowerFarm>();
        // A value of 0 means that the button has given way entirely to the conversation above it.
        Assert.Equal(0f, player.App.UI.GivesWay(farm.BtnClose.RectNode));

        var talk = player.Conversation!.View;
        // Single also checks that the one answer raised is the only notice on screen.
        var answer = player.Find<NotificationManager>().ListNotify.Single().RectNode.ScreenRect;
        var ribbons = player.Find<UIFlowerFarm>().Node.ActiveTree().OfType<RectNode>().Where(node => node.Name == "Ribbon");
        RectNode[] parts =
        [
            talk.ContentLocalize.Label.RectNode, talk.SpeakerNameLeft.RectNode, talk.SpeakerNameRight.RectNode,
            talk.SpeakerImageLeft.RectNode, talk.SpeakerImageRight.RectNode, .. ribbons,
        ];
        // Without this check, ribbons missing from the tree would let the loop below pass without
        // testing them.
        Assert.Contains(parts, part => part.Name == "Ribbon");
        // Only one side may be speaking, so parts that are not active are passed over.
        foreach (var part in parts.Where(part => part.IsActive))
        {
            Assert.False(answer.Overlaps(part.ScreenRect), $"The answer {answer} lies over '{part}'.");
        }
    }
}
