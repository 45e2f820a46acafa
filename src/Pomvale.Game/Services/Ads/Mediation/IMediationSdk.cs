using Pomvale.Game.Services.Ads.Adapters;

namespace Pomvale.Game.Services.Ads.Mediation;

/// <summary>What the game needs of an ad network. It reports on the main thread, never from inside the call that asked.</summary>
public interface IMediationSdk
{
    event Action? Initialized;

    event Action<AdFormat, AdReport>? Reported;

    MediationOptions Options { get; set; }

    void Initialize();

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId, string? placement);

    void CreateBanner(string unitId, BannerAnchor position);

    void SetBannerBackgroundColor(string unitId, Color color);

    void SetBannerPlacement(string unitId, string placement);

    void HideBanner(string unitId);

    void DestroyBanner(string unitId);
}

/// <summary>What the network is told about this installation.</summary>
public readonly record struct MediationOptions(string SdkKey, string? UserId, bool VerboseLogging, string[]? TestDeviceIds);

public enum BannerAnchor { TopCenter, BottomCenter }

public enum AdHappening { Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, RewardReceived, RevenuePaid, Hidden }

/// <summary>One happening of an ad. A failure carries the network's error code, and paid revenue the ad's details.</summary>
public readonly record struct AdReport(AdHappening Happening, int ErrorCode = 0, AdInfo AdInfo = default);

public readonly record struct AdInfo(string NetworkName, string AdUnitId, string Placement, double Revenue);

/// <summary>The network's own error codes.</summary>
public static class MediationErrorCode
{
    public const int Unspecified = -1;
    public const int NoFill = 204;
    public const int NetworkError = -1000;
    public const int NetworkTimeout = -1001;
    public const int NoNetwork = -1009;
    public const int AdLoadFailed = -5001;
}
