/*
 * Lets a tutorial script play dialogue and put its speakers on the map or take them off. The base
 * conversation opens the window named by WindowKey and feeds it one line at a time through
 * StartConversation. The spotlight variant overrides just those two members, so line order,
 * skipping and closing work the same in both. The spawning and removing tasks complete as soon as
 * they have run.
 */
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>One line: who says it, and its term.</summary>
public readonly record struct ConversationInfo(SpeakerInfo SpeakerInfo, string Content);

/// <summary>Plays lines one after another, and is done when their window has closed.</summary>
public class TutorialTaskConversation : TutorialTaskBase
{
    public required IReadOnlyList<ConversationInfo> ConversationInfoList { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required UiLoaderGameEvent OnHideUi { get; init; }

    protected virtual string WindowKey => UIKey.Conversation;

    public sealed override void PlayTask(Action onTaskComplete)
    {
        // With no lines the task completes without opening a window, so there is none to close.
        if (ConversationInfoList.Count == 0) onTaskComplete();
        else OnShowUi.Raise(UiLoader.For<ConversationUi>(WindowKey, CanvasKey.Conversation, ui => CheckConversation(ui, 0)));

        // Each line's end callback asks for the next index. With two lines it runs for 0, 1 and 2,
        // and 2 equals the count, so the window closes. A skip goes straight to Close, dropping
        // the remaining lines.
        void CheckConversation(ConversationUi window, int line)
        {
            if (line == ConversationInfoList.Count) Close();
            else StartConversation(window, ConversationInfoList[line], () => CheckConversation(window, line + 1), Close);
        }

        // The script goes on from the hide request's completion callback, not from the last line's
        // end.
        void Close() => OnHideUi.Raise(new(WindowKey, OnLoadCompleted: _ => onTaskComplete()));
    }

    protected virtual void StartConversation(ConversationUi window, ConversationInfo line, Action onEnd, Action onSkip) =>
        window.StartConversation(line.SpeakerInfo, line.Content, onEnd, onSkip);
}

/// <summary>A conversation with a spotlight on what it is about.</summary>
public sealed class TutorialTaskConversationFocusArea : TutorialTaskConversation
{
    public required UIAreaData UiAreaData { get; init; }

    protected override string WindowKey => UIKey.ConversationFocus;

    /// <summary>
    /// The cast relies on the window under the ConversationFocus key being a ConversationFocusUi;
    /// any other type throws here.
    /// </summary>
    protected override void StartConversation(ConversationUi window, ConversationInfo line, Action onEnd, Action onSkip) =>
        ((ConversationFocusUi)window).StartConversation(line.SpeakerInfo, UiAreaData, line.Content, onEnd, onSkip);
}

/// <summary>A speaker's template and place; the rotation is in degrees.</summary>
public readonly record struct TutorialConversationCharacterSpawning(
    Template TutorialConversationCharacter, Vector3 SpawnPosition, Vector3 SpawnRotation);

/// <summary>Puts speakers on the map.</summary>
public sealed class TutorialTaskSpawnTutorialConversationCharacter : InstantTutorialTask
{
    public required IReadOnlyList<TutorialConversationCharacterSpawning> TutorialConversationCharacterSpawningList { get; init; }

    protected override void Play()
    {
        foreach (var (template, position, rotation) in TutorialConversationCharacterSpawningList)
        {
            var character = App.Scenes.Active.Root.AddChild(template());
            (character.Position, character.Rotation) = (position, Turn.Euler(rotation));
        }
    }
}

/// <summary>Takes every speaker off the map.</summary>
public sealed class TutorialTaskDestroyAllTutorialConversationCharacter : InstantTutorialTask
{
    protected override void Play()
    {
        // The list is filled before the first node is destroyed, so destruction cannot disturb the
        // search.
        foreach (var character in App.Scenes.FindAll<TutorialConversationCharacter>().ToList()) character.Node.Destroy();
    }
}
