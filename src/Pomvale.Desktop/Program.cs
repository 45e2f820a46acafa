using System.Runtime;
using Pomvale.Content;
using Pomvale.Desktop.Audio;
using Pomvale.Desktop.Hosting;
using Pomvale.Desktop.Windowing;
using Pomvale.Engine.Tables;

try
{
    using var signals = new QuitSignals();
    using var installation = Installation.Open(Installation.SettingsFromEnvironment());

    // Much of a start is spent compiling. With the last start's record of what was needed, another core does that ahead.
    ProfileOptimization.SetProfileRoot(installation.DataFolder);
    ProfileOptimization.StartProfile("StartUp.profile");

    using var window = GlWindow.Open();
    using var app = installation.Start(new()
    {
        DataFolder = installation.DataFolder,
        Host = new DesktopHost(window),
        Clock = SleepCountingClock.ForThisSystem(),
        SystemLanguage = SystemLanguage.Find(),
    });
    signals.HasQuit = () => app.HasQuit;
    ConsoleLog.Attach(app.Log);
    app.Input.ScreenSize = window.PixelSize;
    app.Input.DoubleClickTime = window.DoubleClickTime;

    // Pictures are loaded only when they are shown, which is too late to refuse a broken one.
    var files = new ContentFiles(app.Options.ContentFolder);
    files.CheckPictures();
    files.ThrowOnFaults();

    GameContent.Install(app);
    WarmUp.Begin(app);
    using var sound = SoundOutput.TryOpen(app.Audio);
    using var loop = new GameLoop(app, window, signals) { Icon = app.Assets.Picture("apple") };
    GameContent.Launch(app);
    loop.Run();
    return app.HasFailed ? 1 : 0;
}
catch (Exception error) when (error is InstallationException or DisplayException or ContentException)
{
    return StartUpFailure.Report(error.Message);
}
