using Pomvale.Game.Agents.ViceCooks;
using Pomvale.Game.World.Cameras;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>Has the camera follow the first guest on the map.</summary>
public sealed class TutorialTaskFollowCustomer : TutorialTaskBase
{
    /// <summary>Seconds that a group gets to put its members on the map.</summary>
    private const float Delay = 0.5f;

    public required GameEvent<Node> OnCameraFollowTarget { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    public override void PlayTask(Action onTaskComplete) => App.Scenes.Active.AfterUnscaled(Delay, () =>
    {
        if (SoMapObject.CustomerBehaviour is not [var guest, ..])
        {
            App.Log.Error("Customer is null");
            return;
        }

        OnCameraFollowTarget.Raise(guest.Node);
        onTaskComplete();
    });
}

/// <summary>Waits until a vice cook sets off for an order, and has the camera follow.</summary>
public sealed class TutorialTaskFollowViceCook : TutorialTaskBase
{
    public required GameEvent<Node> OnCameraFollowTarget { get; init; }

    public override void PlayTask(Action onTaskComplete)
    {
        var manager = App.Scenes.Find<ViceCookManager>();
        if (manager is null) onTaskComplete();
        else manager.OnStartCollectOrder += OnStartCollectOrder;

        void OnStartCollectOrder(Node viceCook)
        {
            OnCameraFollowTarget.Raise(viceCook);
            manager.OnStartCollectOrder -= OnStartCollectOrder;
            onTaskComplete();
        }
    }
}

/// <summary>Follows the marketer out of the garden, and then looks at the post-card board.</summary>
public sealed class TutorialTaskFollowStaffMarketer : TutorialTaskBase
{
    public required Func<Node?> FindMarketer { get; init; }

    public required Func<Node?> FindPostCardBoard { get; init; }

    /// <summary>The marketer has come to the end of the walk.</summary>
    public required GameEvent OnMoveComplete { get; init; }

    public required GameEvent<Node> OnCameraFollowTarget { get; init; }

    public required GameEvent OnCameraUnFollowTarget { get; init; }

    public required CameraFollowGameEvent OnCameraFollowEventData { get; init; }

    public required CameraEventDataConfig CameraEventDataConfig { get; init; }

    public override void PlayTask(Action onTaskComplete)
    {
        if (FindMarketer() is not { } marketer)
        {
            onTaskComplete();
            return;
        }

        OnCameraFollowTarget.Raise(marketer);
        OnMoveComplete.AddListener(OnMovingFinished);

        void OnMovingFinished()
        {
            OnCameraUnFollowTarget.Raise();
            if (FindPostCardBoard() is { } board)
            {
                var (zoom, zoomTime, timeFollow) = CameraEventDataConfig;
                OnCameraFollowEventData.Raise(new(board, null, zoom, zoomTime, timeFollow, null, IsKeepZoomValue: false));
            }

            OnMoveComplete.RemoveListener(OnMovingFinished);
            onTaskComplete();
        }
    }
}

/// <summary>Lets the camera stop following.</summary>
public sealed class TutorialTaskUnfollowObject : InstantTutorialTask
{
    public required GameEvent OnCameraUnfollowTarget { get; init; }

    protected override void Play() => OnCameraUnfollowTarget.Raise();
}
