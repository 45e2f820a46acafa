using Pomvale.Content.Import;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Ads.Sponsors;

namespace Pomvale.Content.Services.Ads;

/// <summary>The remove-ads flag, the payouts' channels and the valley's sponsors.</summary>
public sealed class AdAssets
{
    /// <summary>A rewarded request has paid out, with a video or, ads being removed, without.</summary>
    public GameEvent Success { get; } = new();

    /// <summary>A rewarded video was watched to its end.</summary>
    public GameEvent<AdPlacement> VideoRewarded { get; } = new();

    public NoAdsSaveData NoAds => field ??= new();

    public IReadOnlyList<Sponsor> Sponsors { get; private set; } = [];

    public static void Import(Importer import) =>
        import.Assets.Ads.Sponsors = [.. import.Yaml<SponsorFile>("sponsors.yaml")!.Sponsors.Select(key => new Sponsor(key))];

    private sealed record SponsorFile(List<string> Sponsors);
}
