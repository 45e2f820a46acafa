namespace Pomvale.Game.Core.StartUp;

/// <summary>Ends a start-up that cannot go on with a word to the player, so that the loading screen never hangs.</summary>
internal static class StartUpFailure
{
    /// <summary>Runs steps that the game cannot do without.</summary>
    public static async Task Guard(Func<Task> steps)
    {
        try
        {
            await steps();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public static void Report(Exception error)
    {
        Application.Current.Log.Error(error);
        Tell(error);
    }

    /// <summary>For a failure that has been logged already.</summary>
    public static void Tell(Exception error)
    {
        // Saved and done before the box opens, so that nothing is left to wait for while it is up: the map may never have
        // come, and a signal to quit need not wait for the player to close it.
        var app = Application.Current;
        var text = app.Localization.Translate("StartUp/Failed", new TextParameter("REASON", error.Message));
        app.Quit(failed: true);
        app.Host.ShowMessage(app.Localization.Translate("StartUp/Title"), text);
    }
}
