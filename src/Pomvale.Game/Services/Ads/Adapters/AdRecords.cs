namespace Pomvale.Game.Services.Ads.Adapters;

public enum AdErrorCode
{
    Unexpected = 0,
    NoAdToShow = 1,
    ServerResponseFailed = 2,
    NoInternet = 3,
    CannotShowWhileOtherShowing = 4,
    CannotLoadWhileOtherShowing = 5,
    ReachPlacementCapLimit = 6,
    ReachAdUnitDailyCapLimit = 7,
}

public enum AdFormat { Unidentified = 0, Banner = 1, Interstitial = 2, RewardedVideo = 3, AppOpen = 4 }

public enum AdPlatform { Unidentified = 0, AltMediation = 1, Mediation = 2, DirectNetwork = 3 }

public enum BannerPosition { Top = 0, Bottom = 1 }

public enum BannerSize { Standard = 0, Medium = 1, Large = 2, Smart = 3 }

public enum AppState { Background = 0, Foreground = 1 }

/// <summary>Why an ad did not load or show. There is no placement before the first show.</summary>
public sealed record AdError(AdPlacement? Placement, AdErrorCode ErrorCode, string Message);

/// <summary>One paid impression.</summary>
public sealed record ImpressionData(
    AdPlatform AdPlatform,
    string AdNetwork,
    string AdUnit,
    AdFormat AdFormat,
    string AdPlacement,
    string Currency,
    double Revenue)
{
    public override string ToString() => $"Impression Data: {AdNetwork} {AdUnit} {AdFormat} {AdPlacement} {Revenue} {Currency}";
}

/// <summary>A reward that a network names itself.</summary>
public sealed record RewardData(string RewardId, AdPlacement AdPlacement);
