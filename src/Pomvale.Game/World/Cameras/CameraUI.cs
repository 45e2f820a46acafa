using Pomvale.Engine.Rendering;

namespace Pomvale.Game.World.Cameras;

/// <summary>Keeps the camera on its node in step with the map's zoom, within a range of its own.</summary>
public sealed class CameraUI : Component
{
    public required CameraUIConfig CameraUiConfig { get; init; }

    public required GameEvent<float> OnCameraZoom { get; init; }

    private Camera? camera;

    protected override void OnCreate()
    {
        camera = Node.Get<Camera>();
        if (camera is null) Log.Error("Camera is not found");
        else Listen(OnCameraZoom, OnZoom);
    }

    private void OnZoom(float size) =>
        camera!.OrthographicSize = Math.Clamp(size, CameraUiConfig.MinOrthographicSize, CameraUiConfig.MaxOrthographicSize);
}
