namespace Pomvale.Game.Services.Dialogs;

/// <summary>A platform's alert. It answers to the receiver later, on the main thread, under the id that it gave.</summary>
public interface IDialog
{
    void Initialize(IDialogReceiver receiver);

    int ShowDialog(string title, string message, string? cancel, string confirm, string? other);
}

/// <summary>The window's message box. Closing it without a choice cancels.</summary>
public sealed class DesktopDialog : IDialog
{
    private IDialogReceiver? receiver;
    private int lastId;

    public void Initialize(IDialogReceiver receiver) => this.receiver = receiver;

    public int ShowDialog(string title, string message, string? cancel, string confirm, string? other)
    {
        var (app, id) = (Application.Current, ++lastId);
        (string? Label, DialogResult Result)[] buttons =
            [(confirm, DialogResult.Confirm), (cancel, DialogResult.Cancel), (other, DialogResult.Other)];
        buttons = Array.FindAll(buttons, button => !string.IsNullOrEmpty(button.Label));
        app.AfterUnscaled(0, () =>
        {
            var choice = app.Host.Ask(title, message, Array.ConvertAll(buttons, button => button.Label!));
            receiver?.OnClick(id, choice is { } index ? buttons[index].Result : DialogResult.Cancel);
        });
        return id;
    }
}
