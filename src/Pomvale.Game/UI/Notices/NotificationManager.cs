using Pomvale.Engine.UI;
using Pomvale.Game.UI.Tutorials;

namespace Pomvale.Game.UI.Notices;

/// <summary>
/// Shows toasts: short texts that float up from one spot and go by themselves. One that tells of the world lies under the
/// windows, and waits while one is open; a window's answer to a tap in it shows at once, over it.
/// </summary>
public sealed class NotificationManager : Component
{
    private const int MostAlive = 5;

    /// <summary>Canvas units between a toast and the words of a conversation under it.</summary>
    private const float AboveWords = 24;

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
        KeepAboveConversation(toast.RectNode);
        toast.SetNotifyContent(txtContent);
        listNotify.Add(toast);
        for (var i = listNotify.Count - 1; i > 0; i--)
        {
            var below = listNotify[i].RectNode;
            listNotify[i - 1].RectNode.AnchoredPosition = below.AnchoredPosition + new Vector2(0, below.Size.Y);
        }

        toast.Show(null, () => Remove(toast));
    }

    /// <summary>
    /// A conversation lies at the foot of the screen, where toasts rise from; they rise above its words and the speaker's name.
    /// </summary>
    private void KeepAboveConversation(RectNode toast)
    {
        if (App.Scenes.FindAll<ConversationUi>().FirstOrDefault(window => window.IsShowing)?.View is not { } talk) return;

        var words = talk.ContentLocalize.Label.RectNode;
        var top = new[] { words, talk.SpeakerNameHolderLeft, talk.SpeakerNameHolderRight }
            .OfType<RectNode>().Where(part => part.IsActive).Max(part => part.ScreenRect.Max.Y);
        var (foot, unit) = (toast.ScreenRect.Min.Y, words.ScreenRect.Width / words.Rect.Width);
        if (foot < top + AboveWords * unit) toast.AnchoredPosition += new Vector2(0, (top - foot) / unit + AboveWords);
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
