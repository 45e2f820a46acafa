using Pomvale.Game.Core.Sound;

namespace Pomvale.Game.UI.Windows;

/// <summary>How a window comes and goes. While it moves, further opens and closes are dropped.</summary>
public abstract class UiOpenerMotionBase : Component
{
    public required GameEvent<string> PlaySound { get; init; }

    public bool IsOnSFX { get; init; } = true;

    public bool IsMoving { get; private set; }

    /// <summary>In seconds.</summary>
    public abstract float DurationMotionOpen { get; }

    /// <summary>In seconds.</summary>
    public abstract float DurationMotionClose { get; }

    public void Open(Action? onComplete)
    {
        if (IsMoving) return;
        if (IsOnSFX) PlaySound.Raise(AudioGroupConstrant.UIOpen);

        IsMoving = true;
        OnOpen(() => OnMovingComplete(onComplete));
    }

    public void Close(Action? onComplete)
    {
        if (IsMoving) return;

        IsMoving = true;
        OnClose(() => OnMovingComplete(onComplete));
    }

    /// <summary>Jumps to the end of the motion that is under way, if any, and runs its completion.</summary>
    public virtual void Finish()
    {
    }

    protected abstract void OnOpen(Action onComplete);

    protected abstract void OnClose(Action onComplete);

    protected virtual void OnMovingComplete(Action? onComplete)
    {
        IsMoving = false;
        onComplete?.Invoke();
    }
}
