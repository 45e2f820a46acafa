/*
 * Stages the flower garden, from all beds in bloom to a single step of work on one bed. Stops that
 * need ripe flowers go through InBloom first, while the others open a bed as Furnish leaves it.
 * The lesson stops follow the tutorial up to different moments.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.FlowerFarm;

namespace Pomvale.Playtest.Tour;

/// <summary>The garden in bloom, and the work on a bed.</summary>
public sealed class FarmTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new("garden", player => InBloom(player.Furnish(variant: 2)).LookAt(new(-62, 0, 2), size: 56).Wait(1)),
        new("farm", player => InBloom(player.Furnish()).OpenBed(2)),
        new("farm-planting", player => player.Furnish().OpenBed(1).Tap("FlowerFarm/Plant").Wait(0.6f)),
        new("farm-watering", player => player.Furnish().OpenBed(3).Tend("Plant").Tap("FlowerFarm/Water").Wait(0.9f)),
        new("farm-harvest", player => InBloom(player.Furnish()).OpenBed(3).Tap("FlowerFarm/Harvest").Wait(1.4f)),
        new("farm-lesson", player => player.Own("RoseBed").Unlock("DaisyBed")
            .FollowTutorial(until: () => player.Spotlight is not null).Wait(0.5f)),
        // As a tap on Water before anything is sown answers, just before the lesson speaks.
        new("farm-lesson-answer", player =>
        {
            // The farm window alone is not enough: following ends once a conversation is open as
            // well.
            player.Own("RoseBed").Unlock("DaisyBed")
                .FollowTutorial(until: () => player.IsShowing<UIFlowerFarm>() && player.Conversation is not null).Wait(1);
            player.Assets.Notices.ShowAnswer.Raise(player.App.Localization.Translate(TermConstants.UI_Garden.Notification2));
            player.Wait(0.5f);
        }),
    ];

    private static Player InBloom(Player player)
    {
        var farm = player.Assets.Farm;
        foreach (var flower in farm.Flowers)
        {
            farm.Storage.AddFlower(flower.Id, 12);
            player.Bed(flower.Id).PlantFlower();
        }

        // Sowing comes before this, so that the whole day counts for each bed, and the event after
        // it makes the garden catch up with the moved clock.
        player.Clock.Advance(TimeSpan.FromDays(1));
        farm.UpdateBeds.Raise();
        return player;
    }
}
