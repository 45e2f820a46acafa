using Pomvale.Game.Core;

namespace Pomvale.Playtest.Driver;

/// <summary>Kinds of machine to play on.</summary>
public static class PlayerDevices
{
    /// <summary>The same game on a machine that is listed as a test device, and so has the developer panel.</summary>
    public static PlayerOptions OnTestDevice(this PlayerOptions options)
    {
        var settings = new Dictionary<string, string>(options.Settings);
        return options with
        {
            Settings = settings,
            BeforeLaunch = app =>
            {
                settings[InstallationSettings.TestDevices] = app.Storage.DeviceId;
                options.BeforeLaunch?.Invoke(app);
            },
        };
    }
}
