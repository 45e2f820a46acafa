using Pomvale.Content.Progression.Quests;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Progression.Quests.Daily;
using Pomvale.Game.UI.Quests;

namespace Pomvale.Playtest.Tour;

/// <summary>Both quest windows, with something to claim and something to do.</summary>
public sealed class QuestTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("quests", player => player.ClaimQuestsUpTo(11).Own("Table3").Tap(QuestNodes.MainButton)),
        // The quests lead through the whole game, so a player who has done them all has the whole inn.
        Stop("quests-done", player => player.Furnish(variant: 5).LearnEveryDish().Meet().HireEveryone(level: 5)
            .ClaimQuestsUpTo(int.MaxValue).Tap(QuestNodes.MainButton)),
        Stop("daily-quests", player => player.Give(money: 1200).Wait(3).Tap(QuestNodes.DailyButton)),
        new("daily-chest", player => FillTheChest(player).Wait(2))
        {
            Start = options => Player.AfterTutorial(options).WithoutGuests(),
        },
        Stop("quest-hand", player =>
            player.ClaimQuestsUpTo(6).Tap(QuestNodes.MainButton).Wait(0.5f).Tap(player.QuestRow(6).GoButton)),
    ];

    /// <summary>Plays the day's goals through and claims quests from the list until the chest is full, as a player does.</summary>
    private static Player FillTheChest(Player player)
    {
        var assets = player.Assets;
        for (var i = 0; i < 20; i++)
        {
            assets.Tips.Received.Raise();
            assets.Ads.Success.Raise();
            assets.Places.Map.CashierTable!.ServiceComplete(null!);
        }

        player.Give(money: 5000).Step().Tap(QuestNodes.DailyButton).WaitForWindow<UIDailyQuest>();
        foreach (var slot in player.Find<DailyQuestManager>().QuestUnits.ToList())
        {
            if (assets.Quests.DailyChest.NumAccumulateQuest >= assets.Quests.DailyChest.MaxAccumulate) break;
            if (!player.CanTap($"Quest{slot.QuestData.Id}/ClaimQuest")) continue;

            player.Tap(slot.QuestProgressUi!.ClaimButton).Wait(0.5f);
            if (player.IsShowing<MoneyTipUI>()) player.Tap("Tip/Claim").Wait(1);
        }

        return player;
    }

    private static TourStop Stop(string name, Func<Player, Player> reach) =>
        new(name, player => reach(player).Wait(0.8f)) { Start = options => Player.AfterTutorial(options) };
}
