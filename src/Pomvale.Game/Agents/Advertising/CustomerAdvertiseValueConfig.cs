namespace Pomvale.Game.Agents.Advertising;

/// <summary>The pace of arrivals, with and without the boost that an ad buys. Times are in seconds.</summary>
public sealed class CustomerAdvertiseValueConfig : DataAsset
{
    /// <summary>Between two groups that come by themselves.</summary>
    public required float TimeSpawn { get; init; }

    /// <summary>Between two groups of a boost.</summary>
    public required float TimeSpawnAds { get; init; }

    /// <summary>The groups that one boost brings.</summary>
    public required int CustomerSpawnByAds { get; init; }

    public required int CoolDownAdsAdvertise { get; init; }

    /// <summary>From a boost's last group to its end.</summary>
    public float TimeDelayResetBuff { get; init; } = 0.2f;

    public required Sprite SpButtonNormal { get; init; }

    public required Sprite SpButtonBuff { get; init; }

    public required Sprite SpMaxAdvertiseBuff { get; init; }
}
