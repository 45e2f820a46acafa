using Pomvale.Game.Core.Singletons;
using Pomvale.Game.Services.Ads.Adapters;

namespace Pomvale.Game.Services.Ads;

/// <summary>What an ad network needs to know. The desktop's sponsors need no key and no unit ids.</summary>
public sealed class AdServiceSettings : SettingsAssetSingleton<AdServiceSettings>
{
    /// <summary>The ids that the game runs with.</summary>
    public AdNetworkIds Android { get; init; } = new();

    public AdNetworkIds IOS { get; init; } = new();

    public BannerSize BannerSize { get; init; } = BannerSize.Standard;

    public BannerPosition BannerPosition { get; init; } = BannerPosition.Bottom;

    /// <summary>Seconds before a failed load is tried again.</summary>
    public int BaseRetryDelay { get; init; } = 1;

    public int MaxRetryAttemptRequest { get; init; } = 3;

    public IReadOnlyList<string> Placements { get; init; } = [];
}

/// <summary>The keys and ad units of one platform.</summary>
public sealed record AdNetworkIds(
    string AltMediationAppId = "",
    string MediationAppKey = "",
    string MediationBannerUnitId = "",
    string MediationInterstitialUnitId = "",
    string MediationRewardedVideoUnitId = "",
    string DirectNetworkAppOpenUnitId = "");
