/*
 * Builds the interface of the map scene under a single node: the window manager first, then a
 * canvas for each key in the table, then the main screen and the layouts that are there from the
 * start. The manager and the canvases' subscriptions hold the same channels from WindowAssets,
 * which is how a canvas makes itself known under its key. The indexer hands out a canvas by key,
 * and AddCanvas makes further ones that no key leads to.
 */
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.UI.Counters;
using Pomvale.Content.UI.Effects;
using Pomvale.Content.UI.Notices;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Windows;

/// <summary>The map scene's interface: the window manager, the canvases and the main screen.</summary>
public sealed class Screens
{
    /// <summary>
    /// The order of the rows does not matter for drawing, since the sort order comes from the enum.
    /// Area stands before PrayerLake here, yet is drawn over it, as 15 is more than 8.
    /// </summary>
    private static readonly (string Key, CanvasOrder Order)[] WindowCanvases =
    [
        (CanvasKey.Main, CanvasOrder.Main),
        (CanvasKey.Advertise, CanvasOrder.Advertise),
        (CanvasKey.Ads, CanvasOrder.Ads),
        (CanvasKey.Area, CanvasOrder.Area),
        (CanvasKey.PrayerLake, CanvasOrder.PrayerLake),
        (CanvasKey.FlowerFarm, CanvasOrder.FlowerFarm),
        (CanvasKey.PostCard, CanvasOrder.PostCard),
        (CanvasKey.Menu, CanvasOrder.Menu),
        (CanvasKey.Quest, CanvasOrder.Quest),
        (CanvasKey.DailyQuest, CanvasOrder.DailyQuest),
        (CanvasKey.Information, CanvasOrder.Information),
        (CanvasKey.Requirements, CanvasOrder.Requirements),
        (CanvasKey.InformationSub, CanvasOrder.InformationSub),
        (CanvasKey.Tip, CanvasOrder.Tip),
        (CanvasKey.Shop, CanvasOrder.Shop),
        (CanvasKey.Effect, CanvasOrder.Effect),
        (CanvasKey.Conversation, CanvasOrder.Conversation),
        (CanvasKey.Notification, CanvasOrder.Notification),
        (CanvasKey.NotificationNavigate, CanvasOrder.NotificationNavigate),
        (CanvasKey.Tutorial, CanvasOrder.Tutorial),
    ];

    /// <summary>
    /// Filled only by the constructor; looking up a key that was not put in throws.
    /// </summary>
    private readonly Dictionary<string, RectNode> canvases = [];
    private readonly Node node;

    /// <summary>
    /// Build it before any feature that asks for a window as it starts: canvases register in their first frame.
    /// </summary>
    public Screens(Node root, GameAssets assets)
    {
        var windows = assets.Windows;
        node = root.AddChild("Screens");
        Manager = node.Add(new UIManager
        {
            UiData = windows.UiData,
            OnShowUiEvent = windows.Show,
            OnLoadUiEvent = windows.Load,
            OnHideUiEvent = windows.Hide,
            OnGetUiEvent = windows.Get,
            OnSubscribeUi = windows.SubscribeUi,
            OnSubscribeCanvas = windows.SubscribeCanvas,
            OnLockUI = windows.LockUI,
        });

        // This must come before the layouts below, which fetch the Main and Effect canvases by
        // key.
        foreach (var (key, order) in WindowCanvases)
        {
            canvases[key] = AddCanvas($"Canvas {key}", order).With(Subscription(key, windows));
        }

        // The top bar's canvas has no key; it is reached through Main.TopCanvas.
        Main = new(this[CanvasKey.Main], AddCanvas("TopLayoutUI", CanvasOrder.TopBar));
        // This key leads to a row inside the main screen's frame and not to a canvas of its own,
        // so it is missing from the table and can be entered only once Main exists.
        canvases[CanvasKey.PackIcon] = Main.Offers.With(Subscription(CanvasKey.PackIcon, windows))
            .ShownByTutorial(TutorialParts.Extras);
        TopBarLayout.Build(Main, assets);
        FlyingIconsLayout.Build(this[CanvasKey.Effect], assets);
        TouchLayout.Build(AddCanvas("Touches", CanvasOrder.Touch));
        IconFlyLayout.Build(this[CanvasKey.Effect], assets);
        CelebrationLayout.Build(AddCanvas("Celebrations", CanvasOrder.Celebrations), assets);
        var toasts = AddCanvas("Toasts", CanvasOrder.Toasts);
        NoticeLayouts.AddToasts(toasts, AddCanvas("World toasts", CanvasOrder.WorldToasts), assets);
    }

    public UIManager Manager { get; }

    public MainScreen Main { get; }

    /// <summary>The canvas of a <see cref="CanvasKey"/>, for what is on it from the start.</summary>
    public RectNode this[string canvasKey] => canvases[canvasKey];

    /// <summary>
    /// The cast makes a member's place in the enum its sort order, so a member inserted there moves
    /// all later canvases up by one.
    /// </summary>
    public RectNode AddCanvas(string name, CanvasOrder order) => node.AddChild(Canvas.Create(name, (int)order));

    /// <summary>
    /// Only the shop's canvas also gets the Get channel, which hands over a window without showing
    /// it.
    /// </summary>
    private static CanvasSubscribe Subscription(string key, WindowAssets windows) =>
        key == CanvasKey.Shop
            ? new CanvasSubscribeWithAction { Key = key, OnSubscribeCanvas = windows.SubscribeCanvas, OnLoadUi = windows.Get }
            : new CanvasSubscribe { Key = key, OnSubscribeCanvas = windows.SubscribeCanvas };
}
