using Pomvale.Engine.UI;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.UI.FlowerFarm;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Goes to a bed that is ripe, or empty with a seed to hand or easily paid for.</summary>
public sealed class VisitBeds : IHabit
{
    private const float Every = 45;

    public Urge Urge => Urge.Collect;

    /// <summary>Seeds are bought only from a purse that holds this many times their price.</summary>
    internal static bool CanSow(Player player, FlowerSeedData seed) =>
        player.Assets.Farm.Storage.GetFlowerSeedQuantity(seed.Id) > 0 || player.Money >= seed.Price * 5;

    public bool Act(Autoplayer bot)
    {
        var player = bot.Player;
        if (!bot.IsDue(this, Every)) return false;

        var bed = player.App.Scenes.FindAll<FlowerBedController>().FirstOrDefault(bed =>
            bed.State == FlowerState.Ripe || (bed.State == FlowerState.Empty && CanSow(player, bed.FlowerSeedData)));
        return bed is not null && bot.GoAndTap(bed.Node);
    }
}

/// <summary>
/// Harvests, replants and waters the bed whose window is open, each once, then closes that. A bed that the water ripens
/// at once would otherwise keep the player at it for as long as the bottles and the seeds last.
/// </summary>
public sealed class TendOpenBed : IHabit
{
    /// <summary>What has been done since the window opened.</summary>
    private readonly HashSet<Button> done = [];

    public Urge Urge => Urge.Obey;

    public bool Act(Autoplayer bot)
    {
        var (player, farm) = (bot.Player, bot.Player.Assets.Farm);
        if (farm.OpenBed.Value == 0 || player.IsInTutorial)
        {
            done.Clear();
            return false;
        }

        if (player.App.Scenes.Find<UIFlowerFarm>() is not { IsShowing: true, IsMoving: false, IsBusy: false } window) return true;

        var seed = window.FlowerBedController.FlowerSeedData;
        var job = window.FlowerBedController.State switch
        {
            FlowerState.Ripe => window.BtnHarvest,
            FlowerState.Empty when farm.Storage.GetFlowerSeedQuantity(seed.Id) > 0 => window.BtnPlant,
            FlowerState.Empty when VisitBeds.CanSow(player, seed) => window.UiFlowerStorage.BtnBuySeed,
            FlowerState.Growing when farm.Water.CountWaterBottle > 0 => window.BtnWatering,
            _ => window.BtnClose,
        };
        if (done.Contains(job)) job = window.BtnClose;
        if (!player.TryTap(job.Node)) return false;

        done.Add(job);
        return true;
    }
}
