using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Services.Ads;

namespace Pomvale.Content.Economy.Tips;

/// <summary>A tip as <c>tips.yaml</c> gives it.</summary>
public sealed record TipTuning(int UpdateSeconds, float AdMultiple, string Description, string Picture);

/// <summary>The assets of one tip.</summary>
public sealed record Tip(TipValueConfig Config, TipSaveData Record, TipCurrencyBonus Growth)
{
    /// <summary>The money tip's cap, and the daily tip's amount.</summary>
    public IntegerSO Max { get; } = new();

    /// <summary>A purchase is about to raise <see cref="Max"/>.</summary>
    public GameEvent MaxUnlocked { get; } = new();
}

/// <summary>The three tips, by <see cref="TipIds"/>.</summary>
public sealed class TipAssets
{
    private const string File = "tips.yaml";

    private readonly Dictionary<int, Tip> tips = [];

    /// <summary>The money tip has been claimed.</summary>
    public GameEvent Received { get; } = new();

    /// <summary>Tells the buffet's tip to reckon the time away.</summary>
    public GameEvent UpdateBuffetTip { get; } = new();

    public SOGameTip Objects => field ??= new();

    public TipCurrencyInfoSystem Growths => field ??= new();

    /// <summary>The fraction by which statues raise the money tip's cap.</summary>
    public Variable<float> MaxBonus { get; } = new(0);

    /// <summary>The most seconds over which the buffet's tip grows.</summary>
    public IntegerSO BuffetTimeMax { get; private set; } = null!;

    public Tip this[int id] => tips[id];

    public static void Import(Importer import)
    {
        var (assets, tunings) = (import.Assets.Tips, import.Yaml<Dictionary<string, TipTuning>>(File)!);
        assets.BuffetTimeMax = new(import.Tuning(DB_BuffetConfig.MetaDefault).Int("TipTimeMax"));
        DB_Tip.ForEachEntity(row =>
        {
            if (!tunings.TryGetValue(row.f_name, out var tuning))
            {
                import.Fault(row.Place, $"{File} has no entry {row.f_name}");
                return;
            }

            var config = import.From(row, new TipValueConfig
            {
                TipCurrencyType = import.Parse<CurrencyType>(row, "CurrencyType"),
                TimeToUpdate = tuning.UpdateSeconds,
                PercentBuffByAds = tuning.AdMultiple,
                ParameterMoneyID = $"Tip_{row.f_name}",
                DesKey = tuning.Description,
                AdsPlace = row.f_idTip == TipIds.Buffet ? AdPosition.AdsTipBuffet : AdPosition.AdsTipDouble,
                IconDes = import.App.Assets.Picture(tuning.Picture),
            });
            var tip = assets.tips[row.f_idTip] = new(config, new(row.f_idTip), new(row.f_idTip));
            assets.Growths.TipCurrencyInfos.Add(tip.Growth);
        });
    }
}
