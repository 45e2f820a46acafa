/*
 * Checks that an overlay camera takes its size from the zoom event, held within the limits of its
 * own config, and that an error is logged when the node has no camera.
 */
using Pomvale.Engine.Rendering;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Tests.World.Cameras;

public sealed class CameraUITests : Engine.Tests.EngineTest
{
    /// <summary>
    /// Created on first use and then kept, so the component listens to the very event that the test
    /// raises.
    /// </summary>
    private GameEvent<float> Zoomed => field ??= new();

    [Theory]
    [InlineData(12, 20)]
    [InlineData(31.5f, 31.5f)]
    [InlineData(90, 60)]
    public void A_second_camera_follows_the_zoom_within_its_own_range(float zoom, float expected)
    {
        var node = Root.AddChild("Overlay camera");
        var camera = node.Add(new Camera());
        node.Add(new CameraUI { CameraUiConfig = new(MinOrthographicSize: 20, MaxOrthographicSize: 60), OnCameraZoom = Zoomed });

        Zoomed.Raise(zoom);

        Assert.Equal(expected, camera.OrthographicSize);
    }

    [Fact]
    public void Without_a_camera_it_says_so_and_hears_no_zoom()
    {
        var node = Root.AddChild("No camera");
        node.Add(new CameraUI { CameraUiConfig = new(20, 60), OnCameraZoom = Zoomed });

        // The error is there without a step in between, so the camera has to be on the node before
        // CameraUI is added.
        Assert.Equal(["Camera is not found"], TakeErrors());
        // With no camera to resize, this must pass without an exception.
        Zoomed.Raise(30);
    }
}
