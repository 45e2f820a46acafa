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
        // Completed and not killed, since its callback pays the previous prayer's piles.
        if (tweener is { IsActive: true }) tweener.Complete();
        tweener = Tween.Punch(ModelTarget, new(ScaleFactor), Seconds, swings: 1).OnComplete(callback);
    }
}
