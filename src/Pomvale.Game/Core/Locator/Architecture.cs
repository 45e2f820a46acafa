namespace Pomvale.Game.Core.Locator;

/// <summary>The locator's life as a component: it survives scene loads and passes the application's signals on.</summary>
public abstract class Architecture : Component
{
    public event Action<bool>? ApplicationFocusEvent;

    public event Action<bool>? ApplicationPauseEvent;

    public event Action? ApplicationQuitEvent;

    /// <summary>True from the quit or the locator's destruction on; it is never made again.</summary>
    public static new bool IsDestroyed
    {
        get => Application.Current.Shared<Fate>().IsDestroyed;
        private set => Application.Current.Shared<Fate>().IsDestroyed = value;
    }

    protected abstract void OnStart();

    protected abstract void OnUpdate();

    protected abstract void OnTerminate();

    protected override void OnCreate() => App.Scenes.Keep(Node);

    protected sealed override void Start() => OnStart();

    protected sealed override void Update() => OnUpdate();

    protected override void OnDestroy()
    {
        IsDestroyed = true;
        OnTerminate();
    }

    protected override void OnApplicationFocus(bool focused) => ApplicationFocusEvent?.Invoke(focused);

    protected override void OnApplicationPause(bool paused) => ApplicationPauseEvent?.Invoke(paused);

    protected override void OnApplicationQuit()
    {
        IsDestroyed = true;
        ApplicationQuitEvent?.Invoke();
    }

    private sealed class Fate
    {
        public bool IsDestroyed { get; set; }
    }
}
