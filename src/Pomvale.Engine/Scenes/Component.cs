namespace Pomvale.Engine.Scenes;

/// <summary>
/// Behaviour on a node. When a tree becomes active in a scene, all its create hooks run in tree order (a node's
/// components, then its children), then all its enable hooks; first-frame hooks follow before the next per-frame pass.
/// Per-frame hooks run in the order in which components were enabled, and only where they are overridden.
/// </summary>
public abstract class Component : RoutineOwner
{
    private List<(Action Remove, bool UntilDisabled)>? subscriptions;
    private bool isEnabling;
    private bool isCreated;
    private bool isStarted;

    public sealed override Application App { get; } = Application.Current;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated) Refresh();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected GameTime Time => App.Time;

    protected Log Log => App.Log;

    protected RandomSource Random => App.Random;

    private protected override bool IsGone => IsDestroyed;

    /// <summary>Once, when the node is first active in a scene, even if this component is not enabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>The first-frame hook: once, after every create hook and before this component's first update.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void EndOfFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component whose create hook has run.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Listens until this component is disabled when called from the enable hook, else until it is destroyed.</summary>
    protected void Listen<TListener>(Channel<TListener> channel, TListener listener) where TListener : Delegate
    {
        channel.AddLastingListener(listener);
        (subscriptions ??= []).Add((() => channel.RemoveListener(listener), isEnabling));
    }

    internal void Create()
    {
        if (isCreated || IsDestroyed || !Node.IsActive) return;
        isCreated = true;
        Guard(static self => self.OnCreate());
    }

    internal void Refresh()
    {
        var shouldRun = isCreated && Enabled && !IsDestroyed && Node.IsActive;
        if (shouldRun == IsActiveAndEnabled) return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            App.Scenes.Enlist(this);
            isEnabling = true;
            Guard(static self => self.OnEnable());
            isEnabling = false;
        }
        else
        {
            App.Scenes.Delist(this);
            Unsubscribe(all: false);
            Guard(static self => self.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (isStarted) return;
        isStarted = true;
        Guard(static self => self.Start());
    }

    internal void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        Unsubscribe(all: true);
        if (isCreated) Guard(static self => self.OnDestroy());
    }

    // Pooled things are switched on and off all day, and a delegate to a hook would be allocated each time.
    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            App.Log.Error(error);
        }
    }

    private void Unsubscribe(bool all)
    {
        for (var i = (subscriptions?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (!all && !subscriptions![i].UntilDisabled) continue;
            subscriptions![i].Remove();
            subscriptions.RemoveAt(i);
        }
    }
}
