using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Piles;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>
/// What has been paid for and does not lie on the bank yet, while the window closes and the lake bounces. If the game
/// ends in that second, the next start delivers it.
/// </summary>
public sealed class PrayerLakeDebts : ISave
{
    /// <summary>Prayers whose rewards have not been drawn.</summary>
    [Saved("prayers")]
    public List<PrayReward> Prayers { get; private set; } = [];

    /// <summary>Money and likes that have been drawn but not thrown.</summary>
    [Saved("piles")]
    public List<CurrencyCollect> Piles { get; private set; } = [];

    public override string Key => DataSaveKey.PrayLakeOwed;

    public override void InitData() => (Prayers, Piles) = ([], []);

    protected override bool IsSound() =>
        Prayers is not null && Piles is not null
        && Piles.All(pile => pile is not null && Economy.Currencies.CurrencyData.IsSoundAmount(pile.CurrencyValue));
}
