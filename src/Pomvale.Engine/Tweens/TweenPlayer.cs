namespace Pomvale.Engine.Tweens;

/// <summary>Plays an authored change forward or backward, turning round from wherever it is.</summary>
public sealed class TweenPlayer : Component
{
    private Tween? run;

    /// <summary>Shows the change at an eased progress from 0 to 1.</summary>
    public required Action<float> Apply { get; init; }

    /// <summary>Seconds for the whole way.</summary>
    public float Duration { get; init; } = 0.3f;

    public Ease Ease { get; init; } = Ease.OutQuad;

    /// <summary>Plays from the start each time that it is switched on.</summary>
    public bool PlaysOnEnable { get; set; }

    public float Progress { get; private set; }

    /// <summary>A forward run has arrived at the end.</summary>
    public event Action? Completed;

    /// <summary>A backward run has arrived at the start.</summary>
    public event Action? Rewound;

    public void PlayForward() => Play(1, () => Completed?.Invoke());

    public void PlayBackward() => Play(0, () => Rewound?.Invoke());

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Jumps to where the present run is heading, and tells of its arrival.</summary>
    public void Complete() => run?.Complete();

    /// <summary>Jumps to the start, without telling anyone.</summary>
    public void Rewind()
    {
        run?.Kill();
        Show(0);
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable) Restart();
    }

    private void Play(float to, Action arrived)
    {
        run?.Kill();
        run = Tween.Number(Progress, to, Duration * MathF.Abs(to - Progress), Show).Eased(Ease.Linear).OnComplete(arrived);
    }

    private void Show(float progress)
    {
        Progress = progress;
        Apply(Ease.Apply(progress));
    }
}
