using Pomvale.Content.Progression.Quests;

namespace Pomvale.Playtest.Tour;

/// <summary>Both quest windows, with something to claim and something to do.</summary>
public sealed class QuestTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("quests", player => player.ClaimQuestsUpTo(11).Own("Table3").Tap(QuestNodes.MainButton)),
        Stop("quests-done", player => player.ClaimQuestsUpTo(int.MaxValue).Tap(QuestNodes.MainButton)),
        Stop("daily-quests", player => player.Give(money: 1200).Wait(3).Tap(QuestNodes.DailyButton)),
        Stop("daily-chest", player =>
        {
            for (var claim = 0; claim < player.Assets.Quests.DailyChest.MaxAccumulate; claim++)
            {
                player.Assets.Quests.DailyChest.AddQuestComplete();
            }

            return player.Tap(QuestNodes.DailyButton);
        }),
        Stop("quest-hand", player =>
            player.ClaimQuestsUpTo(6).Tap(QuestNodes.MainButton).Wait(0.5f).Tap(player.QuestRow(6).GoButton)),
    ];

    private static TourStop Stop(string name, Func<Player, Player> reach) =>
        new(name, player => reach(player).Wait(0.8f)) { Start = options => Player.AfterTutorial(options) };
}
