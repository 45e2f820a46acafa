namespace Pomvale.Game.World.Cameras;

/// <summary>
/// How the map camera answers the player. A size is half the height shown, in world units; a pixel is one of the
/// reference canvas, so that a drag feels the same in any window.
/// </summary>
public sealed record CameraConfig
{
    /// <summary>World units a second for each pixel dragged in a step.</summary>
    public float CameraDraggingSpeed { get; init; } = 30;

    /// <summary>The share of the remaining way that a step of dragging covers.</summary>
    public float CameraDraggingSmooth { get; init; } = 0.5f;

    /// <summary>As <see cref="CameraDraggingSpeed"/>, for how far the glide goes after the release.</summary>
    public float CameraFreeMoveSpeed { get; init; } = 10;

    /// <summary>Seconds.</summary>
    public float CameraFreeMoveSmooth { get; init; } = 0.7f;

    public required CameraZoomBounder XBounder { get; init; }

    public required CameraZoomBounder ZBounder { get; init; }

    /// <summary>Size a second for each pixel pinched in a step.</summary>
    public float ZoomSpeed { get; init; } = 300;

    /// <summary>The share of the remaining way that a step of pinching covers.</summary>
    public float ZoomDraggingSmooth { get; init; } = 0.2f;

    /// <summary>Seconds of the spring back into the soft range.</summary>
    public float ZoomFreeSmooth { get; init; } = 0.2f;

    public float InitialZoomVelocityMultiple { get; init; } = 2;

    /// <summary>The pixels of pinching that one notch of the wheel stands for.</summary>
    public float WheelNotch { get; init; } = 8;

    public float HardMinOrthographicSize { get; init; } = 40;

    public float SoftMinOrthographicSize { get; init; } = 50;

    public float SoftMaxOrthographicSize { get; init; } = 160;

    public float HardMaxOrthographicSize { get; init; } = 170;

    public float StartOrthographicSize { get; init; } = 55;

    public float MainOrthographicSize { get; init; } = 35;

    /// <summary>Seconds of the opening zoom.</summary>
    public float TimeZoomToStartCamera { get; init; } = 0.5f;
}

/// <summary>Where the rig may be along one axis, in world units.</summary>
public sealed record CameraAxisBounder(float Min, float Max);

/// <summary>The bounds of one axis at the hard minimum and the hard maximum size.</summary>
public sealed record CameraZoomBounder(CameraAxisBounder MinOrthographicSizeBounder, CameraAxisBounder MaxOrthographicSizeBounder)
{
    /// <summary>Keeps a value within the bounds that hold at a share of the way from the least size to the greatest.</summary>
    public float Clamp(float value, float zoom)
    {
        var min = float.Lerp(MinOrthographicSizeBounder.Min, MaxOrthographicSizeBounder.Min, zoom);
        var max = float.Lerp(MinOrthographicSizeBounder.Max, MaxOrthographicSizeBounder.Max, zoom);
        return value < min ? min : MathF.Min(value, max);
    }
}

/// <summary>The flight to a point: its seconds and the size on arrival.</summary>
public sealed record CameraFocusConfig(float CameraFocusTime, float CameraFocusOrthographic);

/// <summary>Following a character: world units a second, the size, and the seconds in which it is reached.</summary>
public sealed record CameraFollowConfig(float CameraFollowTargetSpeed, float CameraFollowZoom, float CameraFollowZoomTime);

/// <summary>A timed look at something: the size, the seconds in which it is reached, and the seconds of looking.</summary>
public sealed record CameraEventDataConfig(float CameraFollowZoom, float CameraFollowZoomTime, float TimeFollow);

public sealed record CameraUIConfig(float MinOrthographicSize, float MaxOrthographicSize);
