using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Services.Analytics.Properties;

/// <summary>What analytics remember about the player.</summary>
public sealed class AnalyticsUserInfo
{
    /// <summary>Unix seconds.</summary>
    [Saved("createdTimestamp")]
    public long CreatedTimestamp { get; set; }

    /// <summary>Seconds that the game has run, up to the last save.</summary>
    [Saved("onlineTime")]
    public double OnlineTime { get; set; }

    /// <summary>Purchases completed.</summary>
    [Saved("iapCount")]
    public int IapCount { get; set; }

    /// <summary>Rewarded ads that paid out.</summary>
    [Saved("iaaCount")]
    public int IaaCount { get; set; }

    [Saved("iapRevenue")]
    public float IapRevenue { get; set; }

    /// <summary>Likes from staff upgrades, one-time abilities and the daily chest. Whoever grants them adds them here.</summary>
    [Saved("activeLikes")]
    public float ActiveLikes { get; set; }
}

/// <summary>Saves the <see cref="AnalyticsUserInfo"/>, and folds the running time into it as it does.</summary>
public sealed class UserInformationData : IDataSave<AnalyticsUserInfo?>
{
    /// <summary>Unix seconds up to which the running time has been counted.</summary>
    private double timeDel;

    public override string Key => DataSaveKey.UserInformationData;

    public AnalyticsUserInfo UserInfo => DataSave ??= NewRecord();

    public double GetTimeDel() => TimeManager.UnixNow - timeDel;

    public double GetTimeOnline() => Math.Clamp(UserInfo.OnlineTime + GetTimeDel(), 0, double.MaxValue);

    public override void InitData() => (timeDel, DataSave) = (TimeManager.UnixNow, NewRecord());

    public override void UpgradeData() => DataSave ??= NewRecord();

    public override bool ReadData()
    {
        timeDel = TimeManager.UnixNow;
        return base.ReadData();
    }

    public override void SaveData()
    {
        (UserInfo.OnlineTime, timeDel) = (GetTimeOnline(), TimeManager.UnixNow);
        base.SaveData();
    }

    private static AnalyticsUserInfo NewRecord() => new() { CreatedTimestamp = TimeManager.UnixNow };
}
