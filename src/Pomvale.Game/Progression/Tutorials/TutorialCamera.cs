using Pomvale.Engine.Rendering;
using Pomvale.Game.Core.Values;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Shows a view between two others, which are cameras that are not enabled.</summary>
public sealed class MixingCamera : Component
{
    public required Camera Lens { get; init; }

    public required Camera First { get; init; }

    public required Camera Second { get; init; }

    /// <summary>The share of the second view; the first has the rest.</summary>
    public float Weight
    {
        get;
        set
        {
            field = value;
            Lens.Node.Position = Vector3.Lerp(First.Node.Position, Second.Node.Position, value);
            Lens.Node.Rotation = Quaternion.Slerp(First.Node.Rotation, Second.Node.Rotation, value);
            Lens.OrthographicSize = float.Lerp(First.OrthographicSize, Second.OrthographicSize, value);
        }
    }
}

/// <summary>The camera of the opening scene, which stands in for the map's and glides from one view to another.</summary>
public sealed class TutorialCamera : Component
{
    private Node? mainCamera;

    /// <summary>On a node that is switched off.</summary>
    public required MixingCamera MixingCamera { get; init; }

    public required ObjectMovingConfig CameraTranspositionConfig { get; init; }

    public required GameEvent OnSetUpTutorialCamera { get; init; }

    public required CallBackGameEvent OnTutorialCameraTranspose { get; init; }

    public required GameEvent OnSetUpMainCamera { get; init; }

    protected override void OnCreate()
    {
        Listen(OnSetUpTutorialCamera, SetUpTutorialCamera);
        Listen(OnTutorialCameraTranspose, CameraTranspose);
        Listen(OnSetUpMainCamera, SetUpMainCamera);
    }

    private void SetUpTutorialCamera()
    {
        mainCamera ??= Camera.Main?.Node;
        MixingCamera.Weight = 0;
        MixingCamera.Node.Active = true;
        mainCamera?.Active = false;
    }

    private void CameraTranspose(CallBackEventData eventData) => Tween
        .Number(MixingCamera.Weight, 1, CameraTranspositionConfig.MovingTime, weight => MixingCamera.Weight = weight)
        .Eased(CameraTranspositionConfig.MovingEase)
        .OnComplete(eventData.CallBack);

    private void SetUpMainCamera()
    {
        mainCamera?.Active = true;
        MixingCamera.Node.Active = false;
    }
}
