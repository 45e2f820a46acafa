namespace Pomvale.Game.UI.Notices;

/// <summary>Shows toasts: short texts that float up from one spot and go by themselves.</summary>
public sealed class NotificationManager : Component
{
    private const int MostAlive = 5;

    private readonly List<NotificationText> listNotify = [];

    /// <summary>Builds a node with a <see cref="Notices.NotificationText"/>.</summary>
    public required Template NotificationText { get; init; }

    public required Node PosSpawn { get; init; }

    public required GameEvent<string> EvShowNotification { get; init; }

    /// <summary>The live toasts, oldest first.</summary>
    public IReadOnlyList<NotificationText> ListNotify => listNotify;

    public void ShowNotifyText(string txtContent)
    {
        if (listNotify.Count >= MostAlive) Remove(listNotify[0]);

        var toast = App.Pool.Spawn<NotificationText>(NotificationText, Node);
        toast.Node.Position = PosSpawn.Position;
        toast.SetNotifyContent(txtContent);
        foreach (var older in listNotify) older.RectNode.AnchoredPosition += new Vector2(0, toast.RectNode.Size.Y);
        listNotify.Add(toast);
        toast.Show(null, () => Remove(toast));
    }

    protected override void OnEnable() => Listen(EvShowNotification, ShowNotifyText);

    private void Remove(NotificationText toast)
    {
        listNotify.Remove(toast);
        App.Pool.Despawn(toast.Node);
    }
}
