using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Progression.PrayerLake;

namespace Pomvale.Content.Progression.PrayerLake;

/// <summary>The prayer lake.</summary>
public sealed class LakeAssets(GameAssets assets)
{
    /// <summary>A prayer has been made and paid for.</summary>
    public PrayDataGameEvent Prayed { get; } = new();

    /// <summary>Asks the lake for a prayer's rewards.</summary>
    public PrayRewardGameEvent GetReward { get; } = new();

    /// <summary>All of a prayer's rewards are out.</summary>
    public GameEvent Rewarded { get; } = new();

    /// <summary>The lake has reached this level.</summary>
    public GameEvent<int> LevelledUp { get; } = new();

    /// <summary>A facility has added to the daily prayers.</summary>
    public GameEvent AllowanceRaised { get; } = new();

    public PrayValueVariable Allowance => field ??= new(assets.Facilities.Tuning.FreePrayers, assets.Facilities.Tuning.AdPrayers);

    public Variable<int> FreeLeft => field ??= new(0);

    public Variable<int> AdsLeft => field ??= new(0);

    public PrayerLakeSaveData Progress => field ??= new(id: 1) { Levels = () => Levels };

    public PrayerLakeAccumulate Today => field ??= new();

    public PrayerLakeDebts Debts => field ??= new();

    public TimeSaveData LastFreePrayer => field ??= new("lastTimeSaved");

    public PrayerLakeBenefitData Benefits => field ??= new();

    public PrayLakeConfigData Levels { get; internal set; } = null!;

    public PrayLakeReadData Data { get; internal set; } = null!;

    /// <summary>What a free prayer draws from until the statue tutorial is done.</summary>
    public PrayRewardConfig TutorialPool { get; internal set; } = null!;

    /// <summary>The money and likes that lie on the bank.</summary>
    public CurrencyCollectSaveInfo Piles => field ??= new(DataSaveKey.CurrencyCollectKey[2])
    {
        CurrencyDataInfos = [Pile(CurrencyType.Money), Pile(CurrencyType.Like)],
        SoRuntimeMoneyInGame = assets.Piles.OnMap,
    };

    public PrayModeDataVariable Mode(PrayType type) => Data.PrayerLakeDataVariable.Value.Mode(type)!;

    private static CurrencyLoadDataInfo Pile(CurrencyType currency) => new(PrayerLakeRewardLogic.CurrencyKey(currency), currency);
}
