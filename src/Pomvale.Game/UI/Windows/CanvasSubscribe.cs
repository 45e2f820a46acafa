namespace Pomvale.Game.UI.Windows;

/// <summary>Tells the window manager where the windows of a canvas key go.</summary>
public class CanvasSubscribe : Component
{
    public required string Key { get; init; }

    public required GameCanvasGameEvent OnSubscribeCanvas { get; init; }

    protected override void Start() => OnSubscribeCanvas.Raise(new(Key, Node));
}

/// <summary>A canvas that also has the shop made early, so that it listens before it is first opened.</summary>
public class CanvasSubscribeWithAction : CanvasSubscribe
{
    public required UiLoaderGameEvent OnLoadUi { get; init; }

    protected override void Start()
    {
        base.Start();
        OnLoadUi.Raise(new(UIKey.Shop, CanvasKey.Shop, _ => Log.Info("onLoadUi")));
    }
}

/// <summary>A canvas whose windows go into one of its children. It asks for no window.</summary>
public sealed class CanvasSubscribeWithActionCustom : CanvasSubscribeWithAction
{
    public required Node Container { get; init; }

    protected override void Start() => OnSubscribeCanvas.Raise(new(Key, Container));
}
