using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.Content.Progression.PostCards;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.FlowerFarm;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.Progression.Tutorials;

public sealed class GardenTutorialsTests
{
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

        Assert.True(player.Assets.Marketer.IsOnTrip.DataSave);
        Assert.Equal(player.Bed(1).FlowerValue.Value, player.Assets.Farm.Storage.GetFlowerQuantity(1));
        Assert.True(player.CanTap("Menu"));
        Assert.False(player.Restart().IsInTutorial);
    }

    [Fact]
    public void An_answer_to_a_tap_in_the_farm_rises_above_the_speaker_the_words_and_the_windows_title()
    {
        using var player = Player.AfterTutorial().Own("RoseBed").Unlock(FarmScript.Bed);
        player.FollowTutorial(until: () => player.IsShowing<UIFlowerFarm>() && player.Conversation is { IsShowing: true })
            .Wait(1);

        // As a tap on a bed's action that is refused answers, for one the lesson no longer needs after a relaunch.
        player.Assets.Notices.ShowAnswer.Raise(player.App.Localization.Translate(TermConstants.UI_Garden.Notification3));
        player.Step();

        var talk = player.Conversation!.View;
        var answer = player.Find<NotificationManager>().ListNotify.Single().RectNode.ScreenRect;
        var ribbons = player.Find<UIFlowerFarm>().Node.ActiveTree().OfType<RectNode>().Where(node => node.Name == "Ribbon");
        RectNode[] parts =
        [
            talk.ContentLocalize.Label.RectNode, talk.SpeakerNameLeft.RectNode, talk.SpeakerNameRight.RectNode,
            talk.SpeakerImageLeft.RectNode, talk.SpeakerImageRight.RectNode, .. ribbons,
        ];
        Assert.Contains(parts, part => part.Name == "Ribbon");
        foreach (var part in parts.Where(part => part.IsActive))
        {
            Assert.False(answer.Overlaps(part.ScreenRect), $"The answer {answer} lies over '{part}'.");
        }
    }
}
