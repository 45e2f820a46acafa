/*
 * Builds the message popup, the yes/no popup and the layer that toasts appear on. Message and
 * Question each open a WindowFrame, fill its body and end with Run, which ties the frame to the
 * component that drives it. AddQuestion is separate from Question so that another window can put
 * the same text and two buttons into its own body, with other terms if needed. AddToasts hands the
 * manager a recipe for a toast, not a finished one, along with the two events from NoticeAssets
 * that ask for them.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Content.UI.Notices;

/// <summary>The message popup, the yes/no popup and the toasts.</summary>
public static class NoticeLayouts
{
    public static Node Message(GameAssets assets)
    {
        var frame = WindowFrame.Popup("Notice", "Common/Notice", closable: false, width: 860);
        // The panel takes no taps itself, and the backdrop is the one button handed to
        // NotificationUi, in keeping with the tap-to-close line.
        frame.Panel.IgnoresTaps = true;
        frame.Body.AddShowpiece("bell", 170);
        var text = frame.Body.AddText("Message", style: Theme.Body with { Size = 42 });
        frame.AddTapToClose();

        return frame.Run(new NotificationUi
        {
            NotificationNoButton = frame.Body.Add(new NotificationNoButton { NotificationText = text }),
            BackgroundButton = frame.Backdrop,
            OnHideUi = assets.Windows.Hide,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    public static Node Question(GameAssets assets)
    {
        var frame = WindowFrame.Popup("Question", "Common/Question", Tone.Teal, closable: false);
        return frame.Run(new NotificationNavigationUi
        {
            NotificationButton = frame.Body.AddQuestion(),
            BackgroundButton = frame.Backdrop,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>A text that grows as it must, over a no and a yes button.</summary>
    public static NotificationButton AddQuestion(this RectNode body, string yesTerm = "Common/Yes", string noTerm = "Common/No")
    {
        // Added before the answers, so it comes first in the body. It stays empty here and is
        // handed over as NotificationText.
        var text = body.AddText("Message", style: Theme.Body with { Size = 42 }).Sized(0, 220).Fitted(Axes.Vertical);
        var answers = body.AddRow("Answers");
        return body.Add(new NotificationButton
        {
            NotificationText = text,
            NoButton = answers.AddButton("No", noTerm, Tone.Rose, "close").Flexible(),
            YesButton = answers.AddButton("Yes", yesTerm, Tone.Teal, "check").Flexible(),
        });
    }

    /// <summary>The toasts: a window's answers on <paramref name="canvas"/>, over the windows, the rest on the other.</summary>
    public static void AddToasts(RectNode canvas, RectNode worldCanvas, GameAssets assets)
    {
        // Toasts are only to be read, so neither canvas may take taps meant for what lies beneath.
        canvas.IgnoresTaps = worldCanvas.IgnoresTaps = true;
        canvas.Add(new NotificationManager
        {
            NotificationText = Toast,
            PosSpawn = canvas.AddRect("Anchor").At(Anchor.Bottom, y: 440),
            WorldToasts = worldCanvas,
            PosSpawnOverWindows = canvas.AddRect("Anchor under windows").At(Anchor.Bottom, y: 150),
            EvShowNotification = assets.Notices.ShowToast,
            EvShowAnswer = assets.Notices.ShowAnswer,
        });
    }

    private static Node Toast()
    {
        // With its pivot at the bottom and its height fitted, a longer text makes the toast grow
        // upwards from its anchor.
        var toast = new RectNode("Toast") { Pivot = Anchor.Bottom }.Sized(720, 0).Fitted(Axes.Vertical).Column(padding: 6);
        // FloatAway moves this inner pill and not the toast, so the animation leaves the toast's
        // own position alone.
        var pill = toast.AddBox("Pill", Theme.Toast).Fitted(Axes.Vertical).Row(Theme.Gap, Edges.Of(36, 22));
        pill.AddIcon("bell", 64);
        return toast.With(new NotificationText
        {
            TxtNotify = pill.AddLabel("Text", new TextStyle(34, Palette.Cream).Left()).Flexible(),
            Animation = toast.Add(Flourishes.FloatAway(pill, 2.8f, rise: 120)),
        });
    }
}
