using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Notices;

/// <summary>
/// Shows toasts: short texts that float up from one spot and go by themselves. One that tells of the world lies under the
/// windows, and waits while one is open; a window's answer to a tap in it shows at once, over it.
/// </summary>
public sealed class NotificationManager : Component
{
    private const int MostAlive = 5;

    /// <summary>Canvas units between a toast and what it keeps clear of under it.</summary>
    private const float Clearance = 24;

    private readonly List<NotificationText> listNotify = [];
    private readonly List<string> waiting = [];

    /// <summary>Builds a node with a <see cref="Notices.NotificationText"/>.</summary>
    public required Template NotificationText { get; init; }

    public required Node PosSpawn { get; init; }

    /// <summary>Where toasts of the world go, on a canvas under the windows; answers go on this component's own.</summary>
    public required Node WorldToasts { get; init; }

    /// <summary>Where an answer rises from while a window darkens the screen: below the window's panel.</summary>
    public required Node PosSpawnOverWindows { get; init; }

    public required GameEvent<string> EvShowNotification { get; init; }

    public required GameEvent<string> EvShowAnswer { get; init; }

    /// <summary>The live toasts, oldest first.</summary>
    public IReadOnlyList<NotificationText> ListNotify => listNotify;

    /// <summary>The texts that wait for the windows to close, oldest first.</summary>
    public IReadOnlyList<string> Waiting => waiting;

    public void ShowNotifyText(string txtContent)
    {
        if (App.UI.IsDimmed) Hold(txtContent);
        else Show(txtContent, WorldToasts);
    }

    public void ShowAnswer(string txtContent) => Show(txtContent, Node);

    protected override void OnEnable()
    {
        Listen(EvShowNotification, ShowNotifyText);
        Listen(EvShowAnswer, ShowAnswer);
    }

    protected override void Update()
    {
        while (waiting.Count > 0 && !App.UI.IsDimmed)
        {
            var text = waiting[0];
            waiting.RemoveAt(0);
            Show(text, WorldToasts);
        }
    }

    private void Show(string txtContent, Node parent)
    {
        // Tapping on and on at what is refused would otherwise paper the screen with one sentence.
        if (listNotify.Find(live => live.TxtNotify.Text == txtContent) is { } same) Remove(same);
        if (listNotify.Count >= MostAlive) Remove(listNotify[0]);

        var toast = App.Pool.Spawn<NotificationText>(NotificationText, parent);
        toast.Node.Position = (App.UI.IsDimmed ? PosSpawnOverWindows : PosSpawn).Position;
        toast.SetNotifyContent(txtContent);
        KeepClear(toast.RectNode);
        listNotify.Add(toast);
        for (var i = listNotify.Count - 1; i > 0; i--)
        {
            var below = listNotify[i].RectNode;
            listNotify[i - 1].RectNode.AnchoredPosition = below.AnchoredPosition + new Vector2(0, below.Size.Y);
        }

        toast.Show(null, () => Remove(toast));
    }

    /// <summary>
    /// A toast rises from low on the screen, where a conversation's speaker and words lie, and a window's title may: it
    /// begins above each of them that it would cover (<see cref="ToastClearance"/>), from the lowest up.
    /// </summary>
    private void KeepClear(RectNode toast)
    {
        var unit = toast.ScreenRect.Width / MathF.Max(toast.Rect.Width, 1);
        var kept = App.Scenes.FindAll<ToastClearance>().Where(part => part.IsShown)
            .Select(part => part.RectNode.ScreenRect).Where(rect => rect is { Width: > 0, Height: > 0 })
            .OrderBy(rect => rect.Min.Y).ToList();
        foreach (var rect in kept)
        {
            var shown = toast.ScreenRect;
            var (overlapsAcross, isUnder) = (shown.Min.X < rect.Max.X && rect.Min.X < shown.Max.X, shown.Min.Y < rect.Max.Y + Clearance * unit);
            if (overlapsAcross && isUnder && shown.Max.Y > rect.Min.Y)
            {
                toast.AnchoredPosition += new Vector2(0, (rect.Max.Y - shown.Min.Y) / unit + Clearance);
            }
        }
    }

    private void Hold(string text)
    {
        waiting.Remove(text);
        if (waiting.Count >= MostAlive) waiting.RemoveAt(0);
        waiting.Add(text);
    }

    private void Remove(NotificationText toast)
    {
        listNotify.Remove(toast);
        App.Pool.Despawn(toast.Node);
    }
}
