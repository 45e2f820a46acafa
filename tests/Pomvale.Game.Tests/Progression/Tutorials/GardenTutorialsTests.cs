using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.Content.Progression.PostCards;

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
}
