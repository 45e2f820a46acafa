using Pomvale.Engine.Picking;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Economy.Piles;

/// <summary>Something on the floor that is worth a tap.</summary>
public abstract class ObjectClickable : Component, IPointerHandler
{
    /// <summary>Where staff stand to pick it up; set by whoever spawns it.</summary>
    public IPosition PosInfo { get; set; } = new NullMapSlot();

    public abstract float Price { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer) => OnClick();

    public abstract void OnClick();
}
