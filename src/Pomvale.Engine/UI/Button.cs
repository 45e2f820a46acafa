namespace Pomvale.Engine.UI;

/// <summary>Tells of clicks on its node. It gives way under the finger and turns grey when it is not interactable.</summary>
public sealed class Button : Control
{
    private GameEvent? clicked;

    public GameEvent Clicked => clicked ??= new();

    /// <summary>What the layout itself wants of a click, such as its sound. It runs before the listeners.</summary>
    public Action? OnClick { get; set; }

    /// <summary>How large it looks while pressed; the area that it answers on stays the same.</summary>
    public float PressedScale { get; set; } = 0.95f;

    /// <summary>Whether it turns grey while it is not interactable; a button with a look of its own for that turns this off.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>Whether it is drawn grey now.</summary>
    public bool LooksGreyed => !Interactable && GreysOut;

    /// <summary>Does what a click does, interactable or not.</summary>
    public void Click()
    {
        App.Log.Guard(OnClick);
        clicked?.Raise();
    }

    protected override void OnTap() => Click();
}
