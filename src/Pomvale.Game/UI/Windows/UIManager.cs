namespace Pomvale.Game.UI.Windows;

/// <summary>
/// Serves window requests. It keeps one window per key for the life of the scene, made a frame after it is first asked
/// for, under the canvas of that first request.
/// </summary>
public sealed class UIManager : Component
{
    private readonly Dictionary<string, IGameUI> uiDict = [];
    private readonly Dictionary<string, Node> uiParentDict = [];

    /// <summary>For each window that is being made, the requests that wait for it.</summary>
    private readonly Dictionary<string, List<Action<IGameUI>>> loads = [];

    public required UiDataSystem UiData { get; init; }

    public required UiLoaderGameEvent OnShowUiEvent { get; init; }

    public required UiLoaderGameEvent OnLoadUiEvent { get; init; }

    public required UiLoaderGameEvent OnHideUiEvent { get; init; }

    public required UiLoaderGameEvent OnGetUiEvent { get; init; }

    public required GameUiGameEvent OnSubscribeUi { get; init; }

    public required GameCanvasGameEvent OnSubscribeCanvas { get; init; }

    public required GameEvent<bool> OnLockUI { get; init; }

    /// <summary>Whether a modal window is showing.</summary>
    public bool IsHaveUIShow()
    {
        foreach (var window in uiDict.Values)
        {
            if (window is { IsShowing: true, TypeUI: not TypeUI.Normal }) return true;
        }

        return false;
    }

    protected override void OnCreate()
    {
        Listen(OnShowUiEvent, ShowUI);
        Listen(OnLoadUiEvent, LoadUI);
        Listen(OnHideUiEvent, HideUI);
        Listen(OnGetUiEvent, GetUI);
        Listen(OnSubscribeUi, SubscribeUi);
        Listen(OnSubscribeCanvas, SubscribeCanvasParent);
        Listen(OnLockUI, SetLockUI);
    }

    private void ShowUI(UiLoader request) => Serve(request, window =>
    {
        if (!window.IsShowing) window.Show();
        request.OnLoadCompleted?.Invoke(window);
    });

    private void GetUI(UiLoader request) => Serve(request, window => request.OnLoadCompleted?.Invoke(window));

    private void LoadUI(UiLoader request)
    {
        if (uiDict.TryGetValue(request.UiKey, out var window)) request.OnLoadCompleted?.Invoke(window);
        else if (loads.TryGetValue(request.UiKey, out var waiting)) waiting.Add(made => request.OnLoadCompleted?.Invoke(made));
        else if (!string.IsNullOrEmpty(request.ParentKey)) GetUI(request);
        else Log.Warning($"UIManager: {request.UiKey} has not been made yet, and the request names no canvas");
    }

    private void HideUI(UiLoader request)
    {
        if (uiDict.TryGetValue(request.UiKey, out var window))
        {
            Hide(window, request);
        }
        else if (loads.TryGetValue(request.UiKey, out var waiting))
        {
            waiting.Add(made =>
            {
                // The show that was waiting before this has only just begun, and a window that moves refuses to hide.
                (made as UIBase)?.UiOpenerMotion.Finish();
                Hide(made, request);
            });
        }
    }

    private static void Hide(IGameUI window, UiLoader request)
    {
        if (window.IsShowing) window.Hide(() => request.OnLoadCompleted?.Invoke(window));
    }

    private void SubscribeCanvasParent(GameCanvas? canvas)
    {
        if (canvas is null) Log.Error("UIManager: SubscribeCanvasParent: gameCanvas is null");
        else uiParentDict[canvas.CanvasKey] = canvas.CanvasTransform;
    }

    private void SubscribeUi(GameUi? gameUi)
    {
        if (gameUi is null) Log.Error("UIManager: SubscribeUi: gameUi is null");
        else uiDict[gameUi.UiKey] = gameUi.Window;
    }

    private void SetLockUI(bool isLock)
    {
        Log.Info($"Lock UI:  {isLock}");
        (isLock ? OnShowUiEvent : OnHideUiEvent).Raise(new(UIKey.Block, CanvasKey.Effect));
    }

    /// <summary>Hands the window to <paramref name="serve"/>: at once if it exists, else when it has been made.</summary>
    private void Serve(UiLoader request, Action<IGameUI> serve)
    {
        var key = request.UiKey;
        if (!uiParentDict.TryGetValue(request.ParentKey ?? "", out var parent))
        {
            Log.Error($"UIManager: Can't find parent with key {request.ParentKey}");
        }
        else if (uiDict.TryGetValue(key, out var window))
        {
            serve(window);
        }
        else if (loads.TryGetValue(key, out var waiting))
        {
            waiting.Add(serve);
        }
        else if (UiData.GetUi(key) is { } address)
        {
            loads[key] = [serve];
            AfterUnscaled(0, () => CompleteLoad(key, address, parent));
        }
    }

    private void CompleteLoad(string key, string address, Node parent)
    {
        // A window of the scene may have taken the key meanwhile.
        if (!uiDict.ContainsKey(key)) Log.Guard(() => Make(key, address, parent));

        loads.Remove(key, out var waiting);
        if (!uiDict.TryGetValue(key, out var window)) return;
        foreach (var serve in waiting!) Log.Guard(() => serve(window));
    }

    private void Make(string key, string address, Node parent)
    {
        var node = App.Assets.Instantiate(address, parent);
        node.Active = false;
        if (node.Get<IGameUI>() is not { } window)
        {
            Log.Error($"UIManager: Can't find IGameUI component {key}");
            return;
        }

        uiDict[key] = window;
        window.Initialized();
    }
}
