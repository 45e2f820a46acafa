using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.UI.Information;

public readonly record struct InformationUIButtonStruct(int Id, InformationUIButton InformationUIButton);

/// <summary>Shows one of several action buttons. They start switched off, and share the action that was set last.</summary>
public sealed class InformationUIButtonHolder : Element, IPriceCover
{
    private const int None = -1;

    private int lastId = None;
    private Action? onButtonClicked;
    private Func<InformationTextData?>? lockedBy;
    private string? shownNeed;

    public required IReadOnlyList<InformationUIButtonStruct> InformationUIButtonStructList { get; init; }

    private Dictionary<int, InformationUIButton> Buttons => field ??= IndexButtons();

    /// <summary>Whether the button that is shown stands locked, its caption and price hidden by what it needs.</summary>
    public bool IsLocked => lastId != None && Find(lastId)?.Lock?.IsLocked == true;

    public void SetButton(int id, string text, Action? action, IReadOnlyList<TextParameter>? parameters = null)
    {
        lockedBy = null;
        onButtonClicked = action;
        // A button that stays is left on, so that it can finish giving way under the finger.
        if (id != lastId) TurnOffAllButtons();
        lastId = id;
        if (Find(id) is not { } button) return;

        button.Node.Active = true;
        button.SetText(text, parameters);
    }

    /// <summary>Shows the button that was set last as locked, with what it needs.</summary>
    public void LockButton(string needs, IReadOnlyList<TextParameter>? parameters)
    {
        if (lastId != None) Find(lastId)?.Lock?.Lock(needs, parameters);
    }

    public void UnlockButton()
    {
        if (lastId != None) Find(lastId)?.Lock?.Unlock();
    }

    /// <summary>
    /// Shows the button that was set last as locked by what <paramref name="unmet"/> names, asked again at every frame, so
    /// that it opens as soon as the likes or the time come in; none opens it. A locked button still answers a tap, which
    /// says what is missing. The next button that is set lets go of it.
    /// </summary>
    public void LockWhile(Func<InformationTextData?> unmet)
    {
        lockedBy = unmet;
        shownNeed = null;
        FollowLock();
    }

    public void TurnOffAllButtons()
    {
        lockedBy = null;
        if (lastId != None) Find(lastId)?.Node.Active = false;
        lastId = None;
    }

    protected override void OnCreate()
    {
        foreach (var (_, button) in InformationUIButtonStructList) button.Initialize(() => onButtonClicked?.Invoke());
    }

    protected override void Update()
    {
        if (lockedBy is not null) FollowLock();
    }

    private void FollowLock()
    {
        var unmet = lockedBy?.Invoke();
        var need = unmet is null ? "" : string.Join("|", [unmet.Text, .. unmet.Parameters.Select(parameter => parameter.Value)]);
        if (need == shownNeed) return;

        shownNeed = need;
        if (unmet is null) UnlockButton();
        else LockButton(unmet.Text, unmet.Parameters);
    }

    private InformationUIButton? Find(int id)
    {
        if (!Buttons.TryGetValue(id, out var button)) Log.Error("InformationUIButtonHolder: Id is not exist");
        return button;
    }

    private Dictionary<int, InformationUIButton> IndexButtons()
    {
        Dictionary<int, InformationUIButton> buttons = [];
        foreach (var (id, button) in InformationUIButtonStructList)
        {
            if (!buttons.TryAdd(id, button)) Log.Error("InformationUIButtonHolder: Id is duplicated");
        }

        return buttons;
    }
}

/// <summary>One button of an <see cref="InformationUIButtonHolder"/>.</summary>
public sealed class InformationUIButton : Element
{
    private Action? onButtonClicked;

    public required Button Button { get; init; }

    public required LocalizeCustomization Text { get; init; }

    public ButtonLock? Lock { get; init; }

    public void Initialize(Action? action) => onButtonClicked = action;

    /// <summary>Also opens a button that was shown as locked.</summary>
    public void SetText(string term, IReadOnlyList<TextParameter>? parameters)
    {
        Text.Set(term, parameters);
        Lock?.Unlock();
    }

    protected override void OnCreate() => Listen(Button.Clicked, () => onButtonClicked?.Invoke());
}
