using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Information;

/// <summary>The popup in which one facility variant or one dish is looked at and bought. Its openers fill it.</summary>
public sealed class InformationUI : UIBaseLockCamera
{
    private const int Blue = 0;
    private const int Green = 1;
    private const int LongBlue = 2;
    private const int Gray = 3;

    private Action? onMoneyChanged;

    public required Image Icon { get; init; }

    public required LocalizeCustomization NameText { get; init; }

    public required LocalizeCustomization DescriptionText { get; init; }

    /// <summary>The warning under the blocks.</summary>
    public required LocalizeCustomization SubText { get; init; }

    public required InformationUIText InformationUIText { get; init; }

    /// <summary>Fills <see cref="SubText"/> with what the price lacks.</summary>
    public required ShortfallWarning Warning { get; init; }

    public required InformationUIButtonHolder ButtonHolder { get; init; }

    /// <summary>Stands in for the button when the variant is in use.</summary>
    public required Node Tick { get; init; }

    public required Button CloseButton { get; init; }

    public required Button BackgroundButton { get; init; }

    public required GameEvent<int> OnMoneyChangedComplete { get; init; }

    public void SetHeaderData(string objectName, string description, Sprite objectIcon)
    {
        NameText.Set(objectName);
        DescriptionText.Set(description);
        Icon.Sprite = objectIcon;
    }

    public void SetInformationData(IReadOnlyList<InformationTextHolderData?> blocks) => InformationUIText.SetData(blocks);

    public void SetSubText(string text, IReadOnlyList<TextParameter>? parameters = null)
    {
        SubText.Node.Active = text != InformationTerms.Empty;
        if (SubText.Node.Active) SubText.Set(text, parameters);
    }

    /// <summary>Warns of what is missing to the price, and of the likes that the lock asks for, after every change.</summary>
    public void WatchShortfall(Func<Shortfall?> lack) => Warning.Watch(lack);

    public void SetTick()
    {
        ButtonHolder.TurnOffAllButtons();
        Tick.Active = true;
    }

    public void SetNothing()
    {
        ButtonHolder.TurnOffAllButtons();
        Tick.Active = false;
    }

    public void SetButtonBlue(string text, Action? action, IReadOnlyList<TextParameter>? parameters = null) =>
        SetButton(Blue, text, action, parameters);

    public void SetButtonGreen(string text, Action? action, IReadOnlyList<TextParameter>? parameters = null) =>
        SetButton(Green, text, action, parameters);

    public void SetButtonLongBlue(string text, Action? action, IReadOnlyList<TextParameter>? parameters = null) =>
        SetButton(LongBlue, text, action, parameters);

    public void SetButtonGray(string text, Action? action, IReadOnlyList<TextParameter>? parameters = null) =>
        SetButton(Gray, text, action, parameters);

    /// <summary>
    /// Shows the action button as locked by the first condition that does not hold, asked again at every frame, so that
    /// it opens as soon as the likes come in; a locked button still answers a tap, which says what is missing.
    /// </summary>
    public void LockButton(Func<InformationTextData?> unmet) => ButtonHolder.LockWhile(unmet);

    public void SetMoneyChangedAction(Action? action) => onMoneyChanged = action ?? onMoneyChanged;

    public void MoneyChanged() => onMoneyChanged?.Invoke();

    public void OnCloseButtonClicked() => Hide();

    protected override void OnCreate()
    {
        Listen(CloseButton.Clicked, OnCloseButtonClicked);
        Listen(BackgroundButton.Clicked, OnCloseButtonClicked);
    }

    protected override void OnEnable() => Listen(OnMoneyChangedComplete, _ => MoneyChanged());

    protected override void OnDisable() => onMoneyChanged = null;

    private void SetButton(int id, string text, Action? action, IReadOnlyList<TextParameter>? parameters)
    {
        Tick.Active = false;
        ButtonHolder.SetButton(id, text, RunAtRest, parameters);

        void RunAtRest()
        {
            if (!IsMoving) action?.Invoke();
        }
    }
}
