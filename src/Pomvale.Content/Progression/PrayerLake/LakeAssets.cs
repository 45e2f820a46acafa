using Pomvale.Game.Progression.PrayerLake;

namespace Pomvale.Content.Progression.PrayerLake;

/// <summary>The prayer lake.</summary>
public sealed class LakeAssets(GameAssets assets)
{
    public PrayValueVariable Allowance => field ??= new(assets.Facilities.Tuning.FreePrayers, assets.Facilities.Tuning.AdPrayers);
}
