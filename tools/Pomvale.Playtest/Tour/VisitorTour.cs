/*
 * Brings special visitors to the point where they are worth a picture. Summon fetches them, and
 * taps then drive the thug and the star on. The ad stops build on one another: Offer begins with
 * Barker and taps the offer's button, and the thanks stop carries on from Offer to watch the ad.
 */
using Pomvale.Content.Agents.Visitors;
using Pomvale.Game.Agents.Visitors.Star;
using Pomvale.Game.Agents.Visitors.Thug;

namespace Pomvale.Playtest.Tour;

/// <summary>The thug at work, the star throwing money, and the ad offer from the door to the thanks.</summary>
public sealed class VisitorTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new("thug", Thug),
        new("star", Star),
        new("ad-visitor", player => Barker(player)),
        new("ad-offer", player => Offer(player)),
        new("ad-offer-thanks", player => Offer(player).Tap("Watch").WatchAd().Wait(1)),
    ];

    private static void Thug(Player player)
    {
        player.Furnish(variant: 2, upToArea: 2).Meet().WithoutGuests();
        foreach (var party in (string[])["TheRussetFamily", "LadyQuince", "TheNewlyweds", "TheScouts", "TheBrassBand"])
        {
            player.Wait(1).Invite(party);
        }

        var thug = (SpecialCustomer_Thug)player.Summon("CrabappleJack");
        player.LookAt(thug.Node.Position);
        for (var i = 0; i < 6; i++) player.Tap(thug).Wait(0.2f);
        // The six taps alone are not the end of the scene: the picture waits for the thug's
        // cool-down to complete.
        player.WaitUntil(() => thug.WaitingCoolDown.IsComplete).Wait(1.5f);
    }

    private static void Star(Player player)
    {
        var star = (SpecialCustomer_FakeStar)player.Furnish(variant: 2, upToArea: 2).Meet().Summon("DazzleDelacroix");
        while (!star.IconTimeCount.Active) player.LookAt(star.Node.Position).Tap(star);
        // The loop above taps until IconTimeCount is active, so this further tap falls after that.
        // The camera is aimed again first, at wherever the star stands by now.
        player.LookAt(star.Node.Position).Tap(star).Wait(0.3f);
    }

    private static Player Barker(Player player) =>
        player.LookAt(player.Meet().WaitForCamera().Summon("BarkerBill").Node.Position).Wait(1);

    private static Player Offer(Player player) => Barker(player).Tap(AdOfferLayouts.ButtonName).Wait(1);
}
