using Pomvale.Content.Economy.Statues;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Playtest.Tour;

/// <summary>The loading screen, a notice, a question and the toasts.</summary>
public sealed class WindowsTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new("loading", player => player.WaitUntil(() => player.App.Scenes.Find<UI_Loading>()?.ImgLoading.FillAmount > 0.5f))
        {
            Start = options => new(options),
        },
        new("notice", player => player.Tap(StatueNodes.ButtonName).Tap("Statue1").Tap("Upgrade").Wait(0.8f))
        {
            // A statue's upgrade for which neither the copies nor the gems suffice.
            Start = options => Player.AfterTutorial(options, likes: 1342, gems: 0).AtTheLake().FindStatues(1),
        },
        new("question", player => player.OpenLake().Tap($"Pray{PrayType.Gem}").Wait(0.8f))
        {
            // A prayer that the gems do not cover, as the game asks it: the shortfall, and whether to go to the shop.
            Start = options => Player.AfterTutorial(options, likes: 1342, gems: 3).AtTheLake(),
        },
        Stop("toast", player =>
        {
            // Calls until the queue takes no one more, then an order of a dish that is not learned yet.
            var group = player.WithoutGuests().Invite("TheRussetFamily");
            player.WaitUntil(() => player.TablesWaiting.Contains(group.DinnerTable));
            for (var calls = 0; calls < 20 && !player.Sees(player.Words(NotificationContent.Advertise)); calls++) player.CallGuests();
            player.Wait(0.5f).TakeOrder(group);
        }),
    ];

    private static TourStop Stop(string name, Action<Player> raise) => new(name, player =>
    {
        raise(player);
        player.Wait(0.8f);
    })
    {
        Start = options => Player.AfterTutorial(options: options),
    };
}
