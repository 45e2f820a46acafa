using Pomvale.Game.UI.Effects;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>Shows a badge over the lake while prayers are left today.</summary>
public sealed class PrayLakeVisual : Component
{
    public required Node VisualLayer { get; init; }

    /// <summary>The free prayers left, as the window last counted them.</summary>
    public required Variable<int> FreePrayVariable { get; init; }

    public required Variable<int> AdsPrayVariable { get; init; }

    public required PrayerLakeAccumulate PrayerLakeAccumulate { get; init; }

    public required PrayValueVariable PrayValueVariable { get; init; }

    public void UpdateData() => VisualLayer.Active =
        PrayValueVariable.Value.NumberPrayAds > PrayerLakeAccumulate.NumAccumulateAds
        || PrayValueVariable.Value.NumberPrayFree > PrayerLakeAccumulate.NumAccumulateFree;

    public void UpdateView() => VisualLayer.Active = FreePrayVariable.Value > 0 || AdsPrayVariable.Value > 0;

    protected override void OnEnable()
    {
        Listen(FreePrayVariable.Changed, _ => UpdateView());
        Listen(AdsPrayVariable.Changed, _ => UpdateView());
        Listen(PrayValueVariable.Changed, _ => UpdateData());
        UpdateData();
    }
}

/// <summary>The badge's icon, which is always the same.</summary>
public sealed class VisualLayer : BaseVisual
{
    public required Sprite NotiSprite { get; init; }

    public override void UpdateView(Sprite? sprite) => base.UpdateView(NotiSprite);
}
