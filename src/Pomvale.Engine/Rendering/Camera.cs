namespace Pomvale.Engine.Rendering;

/// <summary>Looks at the world along its node's +Z. The one enabled last is the main camera, which fills the window.</summary>
public sealed class Camera : Component
{
    private CameraView blendStart;
    private double blendEnd;

    public static Camera? Main => Application.Current.Shared<Running>() is [.., var last] ? last : null;

    /// <summary>Half the height that is shown, in world units: a smaller size is a closer view.</summary>
    public float OrthographicSize { get; set; } = 40;

    /// <summary>Unscaled seconds in which the view glides over from the former main camera when this one takes over.</summary>
    public float BlendSeconds { get; init; }

    public CameraView View
    {
        get
        {
            var own = new CameraView(Node.Position, Node.Rotation, OrthographicSize);
            var left = (float)(blendEnd - Time.Unscaled);
            return left <= 0 ? own : CameraView.Blend(blendStart, own, Ease.InOutSine.Apply(1 - left / BlendSeconds));
        }
    }

    public float PixelsPerUnit => View.PixelsPerUnit(Screen);

    private Vector2 Screen => App.Input.ScreenSize;

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector3 world) => View.ToScreen(world, Screen);

    public Ray ScreenToRay(Vector2 point) => View.ToRay(point, Screen);

    public Vector3 ScreenToGround(Vector2 point, float height = 0) => View.ToGround(point, Screen, height);

    protected internal override void OnEnable()
    {
        if (Main is { } former) TakeOverFrom(former);
        App.Shared<Running>().Add(this);
    }

    protected internal override void OnDisable()
    {
        var wasMain = Main == this;
        App.Shared<Running>().Remove(this);
        if (wasMain) Main?.TakeOverFrom(this);
    }

    private void TakeOverFrom(Camera former) => (blendStart, blendEnd) = (former.View, Time.Unscaled + BlendSeconds);

    private sealed class Running : List<Camera>;
}
