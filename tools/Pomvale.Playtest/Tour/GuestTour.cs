/*
 * Stages guests at the inn: crowds, the call and boost buttons, a refusal and an announcement. The
 * crowd scenes prepare the inn, call WithoutGuests and then invite the listed parties with a pause
 * between them, so that the same parties come in the same order. The "guests" stop does nothing on
 * the screen, because its picture is a contact sheet drawn from the guest catalogue.
 */
using Pomvale.Content.World.Characters;
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Agents.Orders;
using Pomvale.Playtest.Sheets;

namespace Pomvale.Playtest.Tour;

/// <summary>The dining room at its busiest, the call button at work, and guests who do not get what they want.</summary>
public sealed class GuestTour : ITour
{
    private static readonly string[] Parties =
    [
        "TheRussetFamily", "TheBrassBand", "TheNewlyweds", "FarmerBram", "TheScouts", "LadyQuince", "TheApplePickers",
        "TheSightseers", "CaptainBrine", "TheCheeseTwins", "GrannyPippin", "HikerJuno",
    ];

    public IEnumerable<TourStop> Stops =>
    [
        new("dining-room", Busy),
        new("full-house", FullHouse) { Start = options => Player.AfterTutorial(options, 48_250, 2_460, gems: 85, dishes: 320) },
        new("first-queue", player => player.WaitForCamera().Boost().Wait(32)),
        new("guests", _ => { }) { Picture = player => ContactSheet.Draw([.. Kinds(player)]) },
        new("call-button", player => player.WaitForCamera().CallGuests().Tap("Call").Tap("Call").Tap("Call")),
        new("call-boost", player => player.WaitForCamera().Tap("Boost").WaitForWindow<UI_ConfirmAds>().Tap("Confirm").WatchAd().Wait(5.5f)),
        new("guest-refused", Refused),
        new("guest-announced", Announced),
    ];

    /// <summary>
    /// CustomerName serves twice: translated it is the caption, and its last path segment is the
    /// key to the party's looks.
    /// </summary>
    private static IEnumerable<Exhibit> Kinds(Player player) =>
        from kind in player.Assets.Guests.Catalogue.CustomerList
        let looks = player.Assets.Cast.Looks[Path.GetFileName(kind.CustomerName)]
        select new Exhibit(player.App.Localization.Translate(kind.CustomerName), People.Posed(looks), new(8, 12));

    private static void Busy(Player player)
    {
        player.Furnish(variant: 2, upToArea: 2).LearnEveryDish().Meet().WithoutGuests();
        foreach (var party in Parties) player.Wait(1.2f).Invite(party);

        var tables = player.Assets.Places.Map.DinnerTables;
        // Play goes on until two dinner tables have a complete order. The limit of 120 on scaled
        // time ends the loop even if that never happens.
        while (tables.Count(table => table.Order.OrderState == OrderState.CompleteOrder) < 2 && player.App.Time.Scaled < 120)
        {
            // The first two waiting tables are passed over and the third is tapped, so that some
            // orders stay on show. With two or fewer waiting, nothing is tapped.
            if (player.TablesWaiting.Skip(2).FirstOrDefault() is { } table) player.TryTap(table.OrderVisual.Node);
            player.Wait(0.5f);
        }

        player.Wait(1);
    }

    /// <summary>The picture for the front page.</summary>
    private static void FullHouse(Player player)
    {
        player.Furnish(variant: 2).LearnEveryDish().Meet().HireEveryone().WithoutGuests();
        // The list runs forwards and then backwards, so 24 invitations go out over about 38
        // seconds, two for each party.
        foreach (var party in Parties.Concat(Parties.Reverse())) player.Wait(1.6f).Invite(party);
        player.LookAt(player.Facility("Table1")!.Position + new Vector3(3, 0, 7), size: 49).Wait(1);
    }

    private static void Refused(Player player)
    {
        var group = player.WithoutGuests().Invite("TheRussetFamily");
        player.TakeOrder(group).Wait(1);
    }

    private static void Announced(Player player)
    {
        // The unlock is raised before the party is invited, and the notice then has up to 40
        // seconds to appear.
        player.WithoutGuests().Assets.Guests.Unlocked.Raise([player.GuestKind("TheApplePickers").Id]);
        player.Invite("TheApplePickers");
        player.WaitFor(player.Words("UI_UnlockNotification/UI_UnlockNotification_Customer"), seconds: 40).Wait(1);
    }
}
