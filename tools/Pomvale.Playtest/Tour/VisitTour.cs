/*
 * Waits for moments that depend on what guests do at the gramophone, the buffet and the swing, and
 * shows the boost from offer to rest. Dancing, Buffet and Garden prepare the inn and then watch
 * the guests' animator states through Doing until enough guests are in the wanted one. The stops
 * that buy a boost begin with AtMascot, which brings the camera to the advertiser.
 */
using Pomvale.Content.Agents.Advertising;
using Pomvale.Content.World.Areas;
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.World.Actors;

namespace Pomvale.Playtest.Tour;

/// <summary>Guests at the services, at the buffet and in the garden, and the boost.</summary>
public sealed class VisitTour : ITour
{
    private static readonly string[] Couples = ["TheSweethearts", "TheNewlyweds", "TheCheeseTwins", "TheSightseers"];

    public IEnumerable<TourStop> Stops =>
    [
        new("services", Dancing),
        new("buffet", Buffet),
        new("garden-visitors", Garden),
        new("boost-offer", player => player.WaitForCamera().Tap(BoostLayout.Name).Wait(1)),
        new("boost", player => AtMascot(player).BuyBoost().Wait(8.3f)),
        new("boost-resting", player => AtMascot(player).BuyBoost()
            .WaitUntil(() => !player.Find<CustomerSpawnManager>().IsBoosted).Wait(5)),
    ];

    private static Player AtMascot(Player player) =>
        player.Meet().WaitForCamera().LookAt(player.Find<AdvertiseStaff>().Node.Position, size: 32);

    private static bool IsDoing(Actor guest, string state) => guest.ActorAnimator!.Animator.State?.Name == state;

    /// <summary>
    /// Without a service the guest's place does not matter, as in the count of StandEat. With one,
    /// a guest who has no service place is left out, because null does not equal the id.
    /// </summary>
    private static int Doing(Player player, string state, int? service = null) => player.Assets.Places.Map.CustomerBehaviour
        .Count(guest => IsDoing(guest, state) && (service is null || guest.ActorServicePlace?.ActorPlaceInfo.IdPlace == service));

    private static void Dancing(Player player)
    {
        player.Furnish(variant: 2, upToArea: 2).LearnEveryDish().Meet().WithoutGuests();
        player.Assets.Guests.Tuning.PercentUseService = 100;
        foreach (var party in Couples) player.Invite(party);

        var gramophone = player.Assets.Services["Gramophone"].Id;
        // Two guests must use the gramophone at the same moment. Tables that wait are tapped on
        // the way, so that the parties' orders are taken. At 150 of scaled time the loop gives up
        // without an error, and the camera moves there all the same.
        while (Doing(player, "UseService", gramophone) < 2 && player.App.Time.Scaled < 150)
        {
            if (player.TablesWaiting.FirstOrDefault() is { } table) player.TryTap(table.OrderVisual.Node);
            player.Wait(0.5f);
        }

        player.LookAt(player.Facility("Gramophone")!.Position - new Vector3(0, 0, 8), size: 30);
    }

    private static void Buffet(Player player)
    {
        player.LearnEveryDish().Meet().Furnish(variant: 2, upToArea: AreaIds.Buffet).WithoutGuests();
        player.LookAt(player.Buffet.Node.Position, size: 32).Wait(60)
            .WaitUntil(() => Doing(player, "StandEat") >= 3, 300).Wait(0.5f);
    }

    private static void Garden(Player player)
    {
        var stock = player.Meet().Furnish(variant: 2).WithoutGuests().Assets.Farm.Storage;
        // Flower kinds count from 1 up to and including FlowerKinds, hence the start at 1 and the
        // <=.
        for (var flower = 1; flower <= FlowerStorageSaveData.FlowerKinds; flower++) stock.AddFlower(flower, 9);

        var swing = player.Assets.Services["Swing"].Id;
        player.LookAt(player.Facility("Swing")!.Position - new Vector3(8, 0, 14), size: 36).Wait(40)
            .WaitUntil(() => Doing(player, "UseService", swing) > 0, 300).Wait(1);
    }
}
