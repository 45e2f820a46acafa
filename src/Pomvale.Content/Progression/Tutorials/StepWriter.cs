using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Progression.Tutorials.Tasks;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.Progression.Tutorials;

/// <summary>
/// The words that a tutorial's step is written in; the first run shows them at work. The player's taps
/// are locked from the step's start to its end, except on conversations and in the spotlight's hole.
/// </summary>
public sealed class StepWriter
{
    private readonly List<TutorialTaskBase> tasks = [];
    private readonly GameAssets assets;

    private StepWriter(GameAssets assets, TutorialStepStatus status) => (this.assets, Status) = (assets, status);

    public TutorialStepStatus Status { get; }

    /// <summary>A script with one step for each status of the table, in its order.</summary>
    public static TutorialDataSystem Script(
        GameAssets assets, TutorialStatusDataSystem table, params IReadOnlyList<Func<StepWriter, StepWriter>> steps)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(steps.Count, table.TutorialStepStatusList.Count);
        return new()
        {
            TutorialStepList =
            [
                .. table.TutorialStepStatusList.Zip(steps, (status, write) => new TutorialStep
                {
                    StepId = status.Id,
                    TaskList = write(new StepWriter(assets, status).LockTaps(true)).LockTaps(false).tasks,
                }),
            ],
        };
    }

    /// <summary>The element that is switched on and has the last of these names, each inside the one before it.</summary>
    public static UIAreaData Element(params string[] names) => new(Vector2.Zero)
    {
        Target = () => names
            .Aggregate(
                Application.Current.UI.Canvases.Reverse().Select(canvas => canvas.Node),
                (found, name) => found
                    .SelectMany(node => node.SelfAndDescendants())
                    .Where(node => node.IsActive && node.Name == name))
            .FirstOrDefault(),
    };

    /// <summary>A thing on the map, with the size of its hole and how far that lies above its foot, in canvas units.</summary>
    public static UIAreaData Thing(Func<Node?> find, float size = 320, float lift = 60) =>
        new(new(size), new(0, lift)) { Target = find };

    public StepWriter Then(TutorialTaskBase task)
    {
        tasks.Add(task);
        return this;
    }

    public StepWriter Do(Action action) => Then(new TutorialCallAction { CallBack = action });

    public StepWriter Raise(GameEvent channel) => Then(new TutorialInvokeEvent { EvGameEventTutorial = channel });

    public StepWriter Raise<T>(GameEvent<T> channel, T value) =>
        Then(new TutorialInvokeValueEvent<T> { EvGameEventTutorial = channel, Value = value });

    /// <summary>A line's term is "Tutorial/" and its key. It carries no mark-up.</summary>
    public StepWriter Say(params IEnumerable<(SpeakerInfo Speaker, string Key)> lines) => Then(new TutorialTaskConversation
    {
        ConversationInfoList = Lines(lines),
        OnShowUi = assets.Windows.Show,
        OnHideUi = assets.Windows.Hide,
    });

    /// <summary>The speech panel hides the lowest quarter of the screen.</summary>
    public StepWriter SayAbout(UIAreaData area, params IEnumerable<(SpeakerInfo Speaker, string Key)> lines) =>
        Then(new TutorialTaskConversationFocusArea
        {
            UiAreaData = area,
            ConversationInfoList = Lines(lines),
            OnShowUi = assets.Windows.Show,
            OnHideUi = assets.Windows.Hide,
        });

    /// <summary>Waits for a tap on an <see cref="Element"/>.</summary>
    public StepWriter Tap(params string[] names) => Tap(Element(names));

    /// <summary>What is tapped must raise the channel that completes a spotlight.</summary>
    public StepWriter Tap(UIAreaData area) => LockCamera(true)
        .Close(UIKey.Setting) // Asked for in a conversation's last moment, it would lie over the target.
        .Then(new TutorialTaskClick
        {
            Area = area,
            OnShowUi = assets.Windows.Show,
            OnLockUI = assets.Tutorials.LockTaps,
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
        })
        .Close(UIKey.Tutorial)
        .LockTaps(true)
        .LockCamera(false);

    /// <summary>Goes straight after a tap that cannot be made twice: a restart then begins with the next step.</summary>
    public StepWriter Save() => Then(new TutorialTaskSaveStep { TutorialStepStatus = Status });

    public StepWriter WaitFor(GameEvent channel, float andSeconds = 0) =>
        Then(new TutorialTaskWaitEvent { EventWaitRaise = channel, TimeDelay = andSeconds });

    public StepWriter WaitFor<T>(GameEvent<T> channel, float andSeconds = 0) =>
        Then(new TutorialTaskWaitBaseEvent<T> { EventWaitRaise = channel, TimeDelay = andSeconds });

    public StepWriter Pause(float seconds) => Then(new TutorialTaskPause { Seconds = seconds });

    public StepWriter Look(Vector3 at, float size, float seconds = 0.7f) => Then(new TutorialTaskMoveCam
    {
        Move = new(at, seconds, size, seconds, OnComplete: null),
        OnCameraMoveToTarget = assets.Camera.MoveToTarget,
    });

    public StepWriter Unfollow() => Then(new TutorialTaskUnfollowObject { OnCameraUnfollowTarget = assets.Camera.Unfollow });

    public StepWriter Close(string uiKey) => Then(new TutorialTaskHideUI { OnHideUiEvent = assets.Windows.Hide, UiName = uiKey });

    /// <summary>Shows the parts of the screen that wait for these keys.</summary>
    public StepWriter Reveal(params string[] keys) =>
        Then(new TutorialTaskTurnObject { ObjectTurnKeys = keys, OnTurnObject = assets.Tutorials.TurnOnObject });

    public StepWriter LockCamera(bool isLocked) =>
        Then(new TutorialTaskLockCamera { IsLockCamera = isLocked, OnLockCamera = assets.Camera.Lock });

    public StepWriter LockTaps(bool isLocked) =>
        Then(new TutorialInvokeBoolEvent { EvGameEventTutorial = assets.Tutorials.LockTaps, Value = isLocked });

    private static ConversationInfo[] Lines(IEnumerable<(SpeakerInfo Speaker, string Key)> lines) =>
        [.. lines.Select(line => new ConversationInfo(line.Speaker, $"Tutorial/{line.Key}"))];
}
