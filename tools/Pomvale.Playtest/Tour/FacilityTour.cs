using Pomvale.Game.UI.UnlockNotices;

namespace Pomvale.Playtest.Tour;

/// <summary>A purchase's show, the popup for something new, and the tips.</summary>
public sealed class FacilityTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new("facility-show", Buy),
        new("unlock-notice", Announce),
        new("tip", player =>
            player.Own(2, "TipJar").Restart(away: TimeSpan.FromHours(2)).WaitFor(player.Words("Tip/Claim")).Wait(1)),
        new("tip-waiting", player => player.Furnish().Wait(65).LookAt("TipJar")),
        new("flower-stand", player => player.Furnish().Wait(35).LookAt("FlowerStand")),
    ];

    private static void Buy(Player player)
    {
        player.WaitForCamera().StartUnlock(player.Assets.Facilities.IdOf("Table1", 2));
        player.Wait(player.Assets.Camera.Settings.Focus.CameraFocusTime + 0.3f);
    }

    private static void Announce(Player player)
    {
        // The game tells of a dish once it is learned, which its likes must have allowed.
        var dish = player.WaitForCamera().Assets.Foods.Catalogue.FoodList.ElementAt(4);
        player.Having(likes: MathF.Max(player.Likes, dish.GetLikeUnlockRequired())).Learn(dish.Id);
        player.Assets.Unlocks.Announce.Raise(new(UnlockNotificationEventData.Food, dish.Icon, dish.FoodName, dish.Description));
        player.Wait(1);
    }
}
