using Pomvale.Engine.Picking;

namespace Pomvale.Game.Economy.Tips;

/// <summary>The tip objects of the map, which are saved on every pause.</summary>
public sealed class SOGameTip : DataAsset
{
    public List<TipObjectBase> TipObject { get; } = [];
}

/// <summary>Something that swells under the finger, and answers a tap while a tip waits in it.</summary>
public abstract class TipObjectBase : Component, IPointerHandler
{
    private Vector3 originalScale;
    private bool isDown;

    public required SOGameTip SoGameTip { get; init; }

    public required Node Model { get; init; }

    public float ScaleFactor { get; init; } = 1.1f;

    public abstract float CurrentMoneyTip();

    public abstract void SaveData();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        Model.LocalScale = ScaleFactor * originalScale;
        isDown = true;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        Model.LocalScale = originalScale;
        if (!isDown || CurrentMoneyTip() <= 0) return;

        isDown = false;
        OnSelect();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        Model.LocalScale = originalScale;
        isDown = false;
    }

    protected override void OnCreate()
    {
        originalScale = Node.LocalScale;
        SoGameTip.TipObject.Add(this);
    }

    protected abstract void OnSelect();
}
