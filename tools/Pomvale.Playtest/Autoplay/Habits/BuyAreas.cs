using Pomvale.Game.World.Areas;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Buys the buffet and the garden as soon as it can, before the money goes on smaller things.</summary>
public sealed class BuyAreas : IHabit
{
    private const float Retry = 15;

    public Urge Urge => Urge.Collect;

    public bool Act(Autoplayer bot)
    {
        var player = bot.Player;
        var area = player.Assets.Areas.Catalogue.AreaInfos
            .Find(area => !player.HasOpened(area.Id) && player.Money >= area.Price && area.IsMeetUnlockRequirement());
        if (area is null || !bot.IsDue(this, Retry)) return false;

        var plot = player.App.Scenes.Active.Root.GetAllInChildren<AreaUnlockObject>().First(plot => plot.AreaInfo == area);
        return bot.GoAndTap(plot.Node) && player.Wait(0.5f).TryApproach("Buy");
    }
}
