using Pomvale.Content.Economy.Statues;
using Pomvale.Content.World.Areas;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Progression.PrayerLake;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Makes the day's free and sponsored wishes, and spends spare gems on more.</summary>
public sealed class PrayAtTheLake : IHabit
{
    private const int GemsKept = 60;

    public Urge Urge => Urge.Collect;

    public bool Act(Autoplayer bot)
    {
        var player = bot.Player;
        if (!bot.IsDue(this, seconds: 20) || player.App.Scenes.Find<PrayLakeVisual>() is not { } lake) return false;
        if (!lake.VisualLayer.Active && !HasSpareGems(player)) return false;

        for (var drags = 0; !player.TryTap(lake.Node); drags++)
        {
            if (drags == 4 || !player.DragToward(lake.Node.Position)) return drags > 0;
        }

        player.Wait(0.6f);
        if (player.App.Scenes.Find<UIPrayerLake>() is not { IsShowing: true } window) return true;

        if (Press(PrayType.Free)) player.Wait(2);
        else if (Press(PrayType.Ads)) player.Wait(1).WaitUntil(() => !player.IsInSponsorBreak).Wait(2);
        else if (HasSpareGems(player) && Press(PrayType.Gem)) player.Wait(2);
        else player.TryTap(window.BtnClose[0].Node);
        return true;

        bool Press(PrayType type) =>
            window.UiPrayNode[(int)type].Button is { Interactable: true } button && player.TryTap(button.Node);
    }

    private static bool HasSpareGems(Player player) => player.Gems >= GemsKept;
}

/// <summary>Picks up what lies in the garden.</summary>
public sealed class PickUpGardenItems : IHabit
{
    public Urge Urge => Urge.Collect;

    public bool Act(Autoplayer bot)
    {
        var drops = bot.Player.Assets.GardenDrops;
        var waiting = drops.WaitingStatues.CollectableObjectInfoSave.Count
            + drops.WaitingFarmItems.CollectableObjectInfoSave.Count;
        return waiting > 0 && bot.TapOnMap(bot.Player.GardenItems.Select(item => item.Node));
    }
}

/// <summary>Upgrades a statue whose copies and price are at hand.</summary>
public sealed class UpgradeStatues : IHabit
{
    public Urge Urge => Urge.Spend;

    public bool Act(Autoplayer bot)
    {
        var (player, statues) = (bot.Player, bot.Player.Assets.Statues);
        if (!player.HasOpened(AreaIds.Garden) || !bot.IsDue(this, seconds: 30)) return false;

        var ready = statues.Catalogue.Statues.FirstOrDefault(statue => statues.Owned.HasCopiesToUpgrade(statue)
            && Savings.CanSpare(player, statue.GetPriceToUpgrade(player.StatueLevel(statue.Id) + 1)));
        if (ready is null || !player.TryTap(StatueNodes.ButtonName)) return false;
        if (player.Wait(0.5f).App.Scenes.Find<StatueUI>() is not { IsShowing: true } collection) return true;

        var tile = collection.Node.SelfAndDescendants().OfType<RectNode>().First(node => node.Name == $"Statue{ready.Id}");
        collection.ScrollRect.BringIntoView(tile);
        if (Tap(tile.Name) && Tap("Upgrade")) Tap("Close");
        Tap("Close");
        return true;

        // A popup of the game's own, such as a waiting tip's after a restart, may come in front at any step. The statue's
        // windows then stay behind it, for the habits that claim or close what is in front.
        bool Tap(string name)
        {
            if (player.WindowInFront is not (StatueUI or StatueInformationUI) || !player.TryTap(name)) return false;

            player.Wait(0.5f);
            return true;
        }
    }
}
