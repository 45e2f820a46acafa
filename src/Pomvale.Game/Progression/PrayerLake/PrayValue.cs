namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>How many free prayers, and how many paid by an ad, each day allows.</summary>
public sealed class PrayValue(int numberPrayFreeInit, int numberPrayAdsInit)
{
    private int numberPrayFreeModify;
    private int numberPrayAdsModify;

    public int NumberPrayFree => numberPrayFreeInit + numberPrayFreeModify;

    public int NumberPrayAds => numberPrayAdsInit + numberPrayAdsModify;

    public void ApplyModify(bool isFree, int value)
    {
        if (isFree) numberPrayFreeModify += value;
        else numberPrayAdsModify += value;
    }
}

public sealed class PrayValueEvent : GameEvent<PrayValue>;

/// <summary>The daily allowance. Its bonuses are never saved: the facilities add them again at every start.</summary>
public sealed class PrayValueVariable(int free, int ads) : DataAsset
{
    public PrayValue Value { get; private set; } = new(free, ads);

    public PrayValueEvent Changed { get; } = new();

    public void Raise() => Changed.Raise(Value);

    protected override void OnReload() => Value = new(free, ads);
}
