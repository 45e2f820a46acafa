using Pomvale.Engine.Picking;

namespace Pomvale.Game.World.Areas;

/// <summary>An area's object on the map.</summary>
public interface IArea
{
    void Init();

    /// <summary>The show of its purchase has ended.</summary>
    void OnComplete();
}

/// <summary>The root of an open area's object, or of the lock that stands there before.</summary>
public class GameArea : Component, IArea
{
    /// <summary>Covers the area's ground.</summary>
    public required BoxCollider Col { get; init; }

    /// <summary>What the camera looks at, and what pops.</summary>
    public required Node PosModel { get; init; }

    public void Init() => Log.Info("Area Init");

    public virtual void OnComplete()
    {
    }
}

/// <summary>An area that celebrates its purchase with one more object.</summary>
public sealed class GameAreaUnlock : GameArea
{
    /// <summary>Shown only at the purchase, not after a restart.</summary>
    public required Node ObjectShowLater { get; init; }

    public override void OnComplete() => ObjectShowLater.Active = true;
}
