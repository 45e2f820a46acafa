namespace Pomvale.Game.World.Ambient;

/// <summary>Keeps a piece of scenery rocking or turning about its node's origin.</summary>
public sealed class IdleMotion : Component
{
    public required Vector3 Axis { get; init; }

    /// <summary>Seconds for a whole swing or turn.</summary>
    public required float Period { get; init; }

    /// <summary>Degrees to either side; with none it goes round and round.</summary>
    public float Swing { get; init; }

    protected override void Update()
    {
        var phase = (float)(Time.Scaled / Period % 1) * MathF.Tau;
        var angle = Swing == 0 ? phase : float.DegreesToRadians(Swing) * MathF.Sin(phase);
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Axis, angle);
    }
}
