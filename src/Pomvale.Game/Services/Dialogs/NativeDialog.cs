/*
 * Shows an alert and passes the player's choice to a callback. The shorter Show forms fill in
 * defaults until they reach the full one, which NativeDialog implements by joining a DesktopDialog
 * to a DialogReceiver.
 */
namespace Pomvale.Game.Services.Dialogs;

public enum DialogResult { Confirm = 0, Cancel = 1, Other = 2 }

/// <summary>The system's own alert, with up to three buttons.</summary>
public interface INativeDialog
{
    /// <summary>The label of the confirm button where a call gives none.</summary>
    string ConfirmLabel { get; set; }

    void Show(string message, Action<DialogResult>? callback) => Show("", message, callback);

    void Show(string title, string message, Action<DialogResult>? callback) => Show(title, message, ConfirmLabel, callback);

    /// <summary>
    /// A null cancel gives no button, yet closing the box still answers Cancel, so the callback
    /// must expect it.
    /// </summary>
    void Show(string title, string message, string confirm, Action<DialogResult>? callback) =>
        Show(title, message, cancel: null, confirm, callback);

    void Show(string title, string message, string? cancel, string confirm, Action<DialogResult>? callback) =>
        Show(title, message, cancel, confirm, other: null, callback);

    void Show(string title, string message, string? cancel, string confirm, string? other, Action<DialogResult>? callback);
}

public sealed class NativeDialog : INativeDialog
{
    private readonly DialogReceiver dialogReceiver = new();
    private readonly DesktopDialog dialog = new();

    public NativeDialog() => dialog.Initialize(dialogReceiver);

    public string ConfirmLabel { get; set; } = "Confirm";

    /// <summary>
    /// ShowDialog runs first, as its id is the key to register; the callback is in place in time
    /// because DesktopDialog defers the question.
    /// </summary>
    public void Show(
        string title, string message, string? cancel, string confirm, string? other, Action<DialogResult>? callback) =>
        dialogReceiver.Register(dialog.ShowDialog(title, message, cancel, confirm, other), callback);
}
