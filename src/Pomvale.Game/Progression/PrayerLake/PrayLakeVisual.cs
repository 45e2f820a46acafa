using Pomvale.Game.Core.Clocks;
using Pomvale.Game.UI.Effects;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>Shows a badge over the lake while a prayer can be made now: one left today, and not cooling down.</summary>
public sealed class PrayLakeVisual : Component
{
    private Routine? coolDown;

    public required Node VisualLayer { get; init; }

    /// <summary>The free prayers that can be made now, as the window last counted them.</summary>
    public required Variable<int> FreePrayVariable { get; init; }

    public required Variable<int> AdsPrayVariable { get; init; }

    public required PrayerLakeAccumulate PrayerLakeAccumulate { get; init; }

    public required PrayValueVariable PrayValueVariable { get; init; }

    /// <summary>The free prayer's terms, with its cool-down.</summary>
    public required PrayModeDataVariable FreeMode { get; init; }

    /// <summary>When the last free prayer was made, by the device's clock.</summary>
    public required TimeSaveData LastFreePrayer { get; init; }

    private TimeSpan CoolDownLeft => FreeMode.Value.CoolDownLeft(LastFreePrayer, Time.LocalNow);

    /// <summary>Counts from the day's records, also before the window has been opened.</summary>
    public void UpdateData()
    {
        var (allowance, today) = (PrayValueVariable.Value, PrayerLakeAccumulate);
        var isFreeLeft = allowance.NumberPrayFree > today.NumAccumulateFree;
        Show(isFreeLeft && CoolDownLeft <= TimeSpan.Zero || allowance.NumberPrayAds > today.NumAccumulateAds, isFreeLeft);
    }

    /// <summary>Counts as the window's prayers last did.</summary>
    public void UpdateView() =>
        Show(FreePrayVariable.Value > 0 || AdsPrayVariable.Value > 0, isFreeLeft: CoolDownLeft > TimeSpan.Zero);

    protected override void OnEnable()
    {
        LastFreePrayer.ReadData();
        Listen(FreePrayVariable.Changed, _ => UpdateView());
        Listen(AdsPrayVariable.Changed, _ => UpdateView());
        Listen(PrayValueVariable.Changed, _ => UpdateData());
        UpdateData();
    }

    /// <summary>A free prayer that cools down brings the badge back when it is over, whether the window is open or not.</summary>
    private void Show(bool isReady, bool isFreeLeft)
    {
        VisualLayer.Active = isReady;
        if (isReady || !isFreeLeft || CoolDownLeft <= TimeSpan.Zero) return;

        coolDown?.Stop();
        coolDown = Run(async () =>
        {
            while (CoolDownLeft > TimeSpan.Zero) await Wait.UnscaledSeconds(1);
            UpdateData();
        });
    }
}

/// <summary>The badge's icon, which is always the same.</summary>
public sealed class VisualLayer : BaseVisual
{
    public required Sprite NotiSprite { get; init; }

    public override void UpdateView(Sprite? sprite) => base.UpdateView(NotiSprite);
}
