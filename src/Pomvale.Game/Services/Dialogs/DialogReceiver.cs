/*
 * Keeps each dialog's callback under its id from the showing until the answer.
 */
namespace Pomvale.Game.Services.Dialogs;

/// <summary>Hands each dialog's answer to whoever asked, once.</summary>
public interface IDialogReceiver
{
    void Register(int id, Action<DialogResult>? callback);

    void OnClick(int id, DialogResult result);
}

public sealed class DialogReceiver : IDialogReceiver
{
    private readonly Dictionary<int, Action<DialogResult>> callbacks = [];

    public void Register(int id, Action<DialogResult>? callback)
    {
        if (callback is not null) callbacks[id] = callback;
    }

    public void OnClick(int id, DialogResult result)
    {
        // Removing before calling makes a second answer under one id only log; so does an answer
        // to a dialog registered with a null callback.
        if (callbacks.Remove(id, out var callback)) callback(result);
        else Application.Current.Log.Warning($"Undefined id: {id}");
    }
}
