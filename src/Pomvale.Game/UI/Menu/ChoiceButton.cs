using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;

namespace Pomvale.Game.UI.Menu;

/// <summary>One of a row of buttons that choose what a list shows. The chosen one takes no taps.</summary>
public abstract class ChoiceButton : Component
{
    private Action<int>? onButtonClicked;
    private int id;

    public required Button Button { get; init; }

    public required LocalizeCustomization AreaNameText { get; init; }

    /// <summary>Gives it the look of being selected, or not.</summary>
    public required Action<bool> ShowSelected { get; init; }

    public void SetSelected() => InitStatus(true);

    public void SetUnselected() => InitStatus(false);

    public void InitButton(Action<int>? onClicked) => onButtonClicked = onClicked ?? onButtonClicked;

    public void InitStatus(bool isSelected)
    {
        ShowSelected(isSelected);
        Button.Interactable = !isSelected;
    }

    protected void Init(int choiceId, string name, Action<int>? onClicked, bool isSelected)
    {
        (id, Node.Name) = (choiceId, name);
        AreaNameText.Set(name);
        InitButton(onClicked);
        InitStatus(isSelected);
    }

    protected override void OnCreate() => Listen(Button.Clicked, () => onButtonClicked?.Invoke(id));
}
