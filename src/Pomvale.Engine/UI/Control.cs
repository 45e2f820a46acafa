namespace Pomvale.Engine.UI;

/// <summary>Something that answers the pointer on its node, and on the children that have no control of their own.</summary>
public abstract class Control : Element
{
    private GameEvent? down;
    private GameEvent? up;
    private GameEvent? lifted;
    private GameEvent? exited;
    private bool isHeld;

    /// <summary>When false it still catches taps, but ignores them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True while a finger that went down on it is still on it.</summary>
    public bool IsPressed { get; private set; }

    public GameEvent Down => down ??= new();

    /// <summary>The finger has lifted, wherever it is, or has begun to drag a list.</summary>
    public GameEvent Up => up ??= new();

    /// <summary>A finger that went down on it has lifted without dragging a list, whether it is interactable or not.</summary>
    public GameEvent Lifted => lifted ??= new();

    /// <summary>The finger has slid off.</summary>
    public GameEvent Exited => exited ??= new();

    /// <summary>The control that a tap on this node goes to.</summary>
    public static Control? Above(Node? node)
    {
        while (node is not null && node.Get<Control>() is not { IsActiveAndEnabled: true }) node = node.Parent;
        return node?.Get<Control>();
    }

    internal void Press()
    {
        (isHeld, IsPressed) = (true, true);
        down?.Raise();
    }

    internal void Hover(bool isInside)
    {
        if (!isHeld || IsPressed == isInside) return;
        IsPressed = isInside;
        if (!isInside) exited?.Raise();
    }

    internal void Lift() => lifted?.Raise();

    internal void Release(bool click)
    {
        if (!isHeld) return;
        (isHeld, IsPressed) = (false, false);
        up?.Raise();
        if (click && Interactable && IsActiveAndEnabled) App.Log.Guard(OnTap);
    }

    protected internal override void OnDisable() => (isHeld, IsPressed) = (false, false);

    protected abstract void OnTap();
}
