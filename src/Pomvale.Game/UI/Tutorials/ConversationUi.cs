/*
 * Plays a conversation one line at a time: StartConversation stores the line and its two actions,
 * dresses the speaker's side and starts a routine that types the translated text letter by letter.
 * Both the routine and a tap on the background finish the text through EndTyping, which clears
 * IsTyping and shows the end sign. IsTyping decides what that tap means: complete the text, or run
 * the end action. A language change plays the stored line again, and ConversationFocusUi adds a
 * spotlight once the line has started.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Tutorials;

/// <summary>The parts of a conversation window. The end sign shows when the line is whole.</summary>
public sealed record ConversationView(
    Image SpeakerImageLeft,
    Node SpeakerNameHolderLeft,
    Label SpeakerNameLeft,
    Image SpeakerImageRight,
    Node SpeakerNameHolderRight,
    Label SpeakerNameRight,
    LocalizeCustomization ContentLocalize,
    Node EndSign,
    Button BackgroundButton,
    Button SkipButton);

/// <summary>Types out one speaker's line. The first tap completes the text, and the second ends the line.</summary>
public class ConversationUi : UIBaseLockCamera
{
    private Action? onEndConversation;
    private Action? onSkipConversation;
    private Routine? typing;
    private string currentContent = "";
    /// <summary>
    /// Holds the term and not the translated text, so that RepeatLine can translate it anew after a
    /// language change. Null until the first line.
    /// </summary>
    private (SpeakerInfo Speaker, string Term)? currentLine;

    public required ConversationView View { get; init; }

    /// <summary>Seconds between two letters.</summary>
    public required FloatSO TypingDelay { get; init; }

    public required GameEvent<int> OnStartConversation { get; init; }

    public bool IsTyping { get; private set; }

    private Label ContentText => View.ContentLocalize.Label;

    public void StartConversation(SpeakerInfo speakerInfo, string content, Action? onEnd, Action? onSkip)
    {
        currentLine = (speakerInfo, content);
        OnStartConversation.Raise(speakerInfo.SpeakerId);
        View.EndSign.Active = false;
        SetSpeakerInfo(speakerInfo);
        AssignConversationEvent(onEnd, onSkip);
        StartTypeLine(content);
    }

    public void OnBackgroundButtonClicked()
    {
        if (!IsTyping)
        {
            onEndConversation?.Invoke();
            return;
        }

        typing?.Stop();
        ContentText.Text = currentContent;
        EndTyping();
    }

    public void OnSkipButtonClicked()
    {
        typing?.Stop();
        onSkipConversation?.Invoke();
    }

    public override void Hide(Action? callBack = null)
    {
        if (!IsShowing) return;

        // A window that is still opening would drop the request, and the tutorial would wait for ever.
        UiOpenerMotion.Finish();
        (onEndConversation, onSkipConversation) = (null, null);
        base.Hide(callBack);
    }

    protected override void OnCreate()
    {
        Listen(View.BackgroundButton.Clicked, OnBackgroundButtonClicked);
        Listen(View.SkipButton.Clicked, OnSkipButtonClicked);
    }

    protected override void OnEnable() => Listen(App.Localization.LanguageChanged, _ => RepeatLine());

    private void RepeatLine()
    {
        // Starts over from the first letter and hands the stored actions back in;
        // OnStartConversation is raised again too.
        if (currentLine is var (speaker, term)) StartConversation(speaker, term, onEndConversation, onSkipConversation);
    }

    private void SetSpeakerInfo(SpeakerInfo speaker)
    {
        // The name sits opposite the portrait: a speaker on the left gets the left image and the
        // right name holder.
        var isLeft = speaker.SpeakerSide == SpeakerSide.Left;
        View.SpeakerImageLeft.Node.Active = View.SpeakerNameHolderRight.Active = isLeft;
        View.SpeakerImageRight.Node.Active = View.SpeakerNameHolderLeft.Active = !isLeft;
        (isLeft ? View.SpeakerImageLeft : View.SpeakerImageRight).Sprite = speaker.SpeakerSprite;
        (isLeft ? View.SpeakerNameRight : View.SpeakerNameLeft).Text = speaker.SpeakerName;
    }

    private void AssignConversationEvent(Action? onEnd, Action? onSkip)
    {
        // Without an end action both earlier ones stay, and a given onSkip is ignored; with one, a
        // missing onSkip keeps the earlier skip action.
        if (onEnd is not null) (onEndConversation, onSkipConversation) = (onEnd, onSkip ?? onSkipConversation);
    }

    private void StartTypeLine(string contentKey)
    {
        // A routine still typing the previous line would write into the same label.
        typing?.Stop();
        IsTyping = true;
        View.ContentLocalize.SetLocalizeKey(contentKey);
        currentContent = App.Localization.Translate(contentKey);
        typing = Run(TypeLine);
    }

    private async Task TypeLine()
    {
        var delay = TypingDelay.Value;
        // "Hey" shows as "H", "He", "Hey" with a wait after each, so a tap during the last wait
        // still only completes the text. An empty text goes straight to EndTyping.
        for (var shown = 1; shown <= currentContent.Length; shown++)
        {
            ContentText.Text = currentContent[..shown];
            await Wait.Seconds(delay);
        }

        EndTyping();
    }

    private void EndTyping() => (IsTyping, View.EndSign.Active) = (false, true);
}

/// <summary>A conversation with a spotlight on what it is about.</summary>
public sealed class ConversationFocusUi : ConversationUi
{
    public required IrisShotUi IrisShotUi { get; init; }

    public void StartConversation(SpeakerInfo speakerInfo, UIAreaData uiAreaData, string content, Action? onEnd, Action? onSkip)
    {
        StartConversation(speakerInfo, content, onEnd, onSkip);
        // While the spotlight already has an area, later lines leave the hole where it is and
        // their uiAreaData goes unused.
        if (IrisShotUi.IsInitialized) return;
        IrisShotUi.Node.Active = true;
        IrisShotUi.StartIrisShot(uiAreaData, null);
    }
}
