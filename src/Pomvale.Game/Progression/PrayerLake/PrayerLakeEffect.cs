namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>The bounce with which the lake answers a prayer.</summary>
public sealed class PrayerLakeEffect : Component
{
    private const float Seconds = 0.5f;

    private Tween? tweener;

    public required Node ModelTarget { get; init; }

    public required float ScaleFactor { get; init; }

    public void PlayAnimation(Action? callback)
    {
        Finish();
        tweener = Tween.Punch(ModelTarget, new(ScaleFactor), Seconds, swings: 1).OnComplete(callback);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Finish();
    }

    // Completed and not killed, since its callback pays a prayer's piles.
    private void Finish()
    {
        if (tweener is { IsActive: true }) tweener.Complete();
    }
}
