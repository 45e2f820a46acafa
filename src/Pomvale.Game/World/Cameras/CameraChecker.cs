using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Game.World.Cameras;

/// <summary>Keeps the camera from the player until the tutorial gives it back.</summary>
public sealed class CameraChecker : Component
{
    public required TutorialStatusDataSystem TutorialStatusDataSystem { get; init; }

    public required GameEvent<bool> OnLockCamera { get; init; }

    protected override void Start()
    {
        if (!TutorialStatusDataSystem.IsCompleteAllTutorial()) OnLockCamera.Raise(true);
    }
}
