namespace Pomvale.Game.UI.Counters;

/// <summary>How flying icons behave. Times are seconds, and lengths are units of the reference canvas.</summary>
public sealed class VFXCache : DataAsset
{
    /// <summary>Icons in each wave.</summary>
    public int NumMoney { get; init; } = 2;

    /// <summary>Waves for each request.</summary>
    public int NumSpawn { get; init; } = 10;

    public float TimeSpawn { get; init; } = 0.05f;

    /// <summary>How far an icon wobbles.</summary>
    public Vector3 MoveByBlenderValue { get; init; } = Vector3.One;

    /// <summary>How long an icon wobbles, drifts and turns before it flies.</summary>
    public float TimeMoveBlender { get; init; } = 1;

    public int NumLoopMoveBlender { get; init; } = 3;

    /// <summary>The drift, as a share of the way from the screen's bottom left corner to the target.</summary>
    public float PercentMoveByBlender { get; init; } = 0.4f;

    /// <summary>The opacity that an icon appears with.</summary>
    public float PerFadeStart { get; init; } = 0.4f;

    /// <summary>The degrees that an icon turns to.</summary>
    public Vector3 VtRotation { get; init; }

    public Ease EaseMoveBlender { get; init; } = Ease.OutQuad;

    public Ease EaseMove { get; init; } = Ease.OutQuad;

    public Ease EaseFade { get; init; } = Ease.OutQuad;

    /// <summary>How long the flight to the target takes.</summary>
    public float TimeMoveEfx { get; init; } = 1.5f;

    public float TimeFade { get; init; } = 0.5f;
}
