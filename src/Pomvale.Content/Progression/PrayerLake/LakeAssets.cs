using Pomvale.Engine.Events;
using Pomvale.Game.Progression.PrayerLake;

namespace Pomvale.Content.Progression.PrayerLake;

/// <summary>The prayer lake.</summary>
public sealed class LakeAssets(GameAssets assets)
{
    /// <summary>Adds the statue with this id to the collection.</summary>
    public GameEvent<int> CollectStatue { get; } = new();

    public PrayValueVariable Allowance => field ??= new(assets.Facilities.Tuning.FreePrayers, assets.Facilities.Tuning.AdPrayers);
}
