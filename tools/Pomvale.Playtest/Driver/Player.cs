using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Pomvale.Content;
using Pomvale.Desktop.Hosting;
using Pomvale.Engine.Hosting;
using Pomvale.Game.Core.StartUp;

namespace Pomvale.Playtest.Driver;

/// <summary>
/// Starts the real game with the real content on a stepped clock, and acts as a player does. Whatever it is doing
/// fails as soon as the game logs an error.
/// </summary>
public sealed partial class Player : IDisposable
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / GameTime.StepsPerSecond;

    private readonly PlayerOptions options;
    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private readonly Dictionary<Type, Component> found = [];
    private Application.Scope scope;
    private Installation? installation;
    private bool isRunning;
    private int launches;
    private bool isServerSilent;

    /// <summary>Launches the game and stops before its first step.</summary>
    public Player(PlayerOptions? options = null)
    {
        this.options = options ?? new();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("pomvale-").FullName;
        Clock = new(this.options.StartTime);
        DeviceClock = new(Clock);
        try
        {
            Launch();
        }
        catch
        {
            Discard();
            throw;
        }
    }

    /// <summary>Raised at each later launch, before its first scene.</summary>
    public event Action? Launched;

    /// <summary>Raised just before each step of the game.</summary>
    public event Action? Stepping;

    /// <summary>Raised just after each step of the game.</summary>
    public event Action? Stepped;

    /// <summary>Raised as a launch ends, after what a quit has saved and before the save goes to disk.</summary>
    public event Action? Closing;

    public Application App { get; private set; } = null!;

    public GameAssets Assets { get; private set; } = null!;

    public FakeTimeProvider Clock { get; }

    /// <summary>What the game was installed with.</summary>
    public PlayerOptions Options => options;

    public DeviceClock DeviceClock { get; }

    public string DataFolder { get; }

    /// <summary>The clipboard, links and message boxes of all launches.</summary>
    public HeadlessHost Host { get; } = new();

    /// <summary>The loading screen has gone.</summary>
    public bool IsPlayable => LoadingSceneManager.Existing is { IsLoadingScreenUp: false };

    /// <summary>A first launch, played up to the moment when the loading screen has gone.</summary>
    public static Player NewGame(PlayerOptions? options = null) => new Player(options).WaitUntilPlayable();

    /// <summary>The first such component in the running game.</summary>
    public T Find<T>() where T : class => App.Scenes.Find<T>() ?? throw new PlaytestException($"There is no {typeof(T).Name}.");

    /// <summary>A component of which the map has only one. It is searched for only once.</summary>
    public T Sole<T>() where T : Component
    {
        if (found.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } known) return known;

        return (T)(found[typeof(T)] = Find<T>());
    }

    public Player Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            WaitForServer();
            Clock.Advance(StepLength);
            Stepping?.Invoke();
            App.Step();
            Stepped?.Invoke();
            ThrowOnErrors();
        }

        return this;
    }

    public Player Wait(float seconds) => Step((int)MathF.Ceiling(seconds * GameTime.StepsPerSecond));

    /// <summary>
    /// Plays on until the condition holds, for at most so many seconds of the game and, since what it waits for may be
    /// work of a real thread such as the storage's writer, of the wall clock too: a stepped game runs its seconds far faster
    /// than those of a busy machine.
    /// </summary>
    public Player WaitUntil(
        Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var real = System.Diagnostics.Stopwatch.StartNew();
        for (var left = seconds * GameTime.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0 && real.Elapsed.TotalSeconds >= seconds) throw new PlaytestException($"Waited {seconds} s in vain for {what}.");
            Step();
        }

        return this;
    }

    public Player WaitUntilPlayable() => WaitUntil(() => IsPlayable);

    /// <summary>Plays on until work that was begun in the game has ended.</summary>
    public void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>Closes the window, stays away for a while and starts the game again.</summary>
    public Player Restart(TimeSpan away = default)
    {
        App.Quit();
        return Crash(away);
    }

    /// <summary>Ends the game without its pause save, and starts it again.</summary>
    public Player Crash(TimeSpan away = default)
    {
        Close();
        Clock.Advance(away);
        Launch();
        return WaitUntilPlayable();
    }

    /// <summary>Lets time pass without a step of the game, as while it is minimised.</summary>
    public Player StayAway(TimeSpan away)
    {
        LetCallsLand();
        Clock.Advance(away);
        return this;
    }

    /// <summary>Crashes, and stops the next launch after so many steps, whether it has got to the map or not.</summary>
    public Player CrashWhileLoading(int steps)
    {
        Close();
        Launch();
        return Step(steps);
    }

    /// <summary>From now on, logged errors that contain this text are no failure.</summary>
    public Player Expecting(string error)
    {
        expectedErrors.Add(error);
        return this;
    }

    public void Dispose()
    {
        Discard();
        ThrowOnErrors();
    }

    private void Discard()
    {
        Close();
        if (options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>Launches as the desktop does, on the installation that it opens and locks.</summary>
    private void Launch()
    {
        installation = Installation.Open(options.Settings, DataFolder);
        App = installation.Start(new()
        {
            DataFolder = DataFolder,
            ContentFolder = options.ContentFolder ?? new ApplicationOptions { DataFolder = DataFolder }.ContentFolder,
            Clock = DeviceClock,
            Host = Host,
            HttpHandler = options.HttpHandler,
            Seed = options.Seed + launches++ * 1000,
        });
        isRunning = true;
        App.Log.Failed += entry => errors.Add(entry.Message);
        App.Input.ScreenSize = options.ScreenSize;
        scope = App.Enter();
        Assets = GameContent.Install(App);
        options.BeforeLaunch?.Invoke(App);
        Launched?.Invoke();
        GameContent.Launch(App);
    }

    /// <summary>The stepped clock would run through a call's whole time-out before any real server could answer.</summary>
    private void WaitForServer()
    {
        if (!App.Http.IsBusy) isServerSilent = false;
        else if (!isServerSilent) isServerSilent = !HasServerAnswered();
    }

    private bool HasServerAnswered() => SpinWait.SpinUntil(() => !App.Http.IsBusy, options.ServerPatience);

    /// <summary>
    /// Has the calls that are under way answered, before a close, a stretch of time or a look at the server: otherwise
    /// the machine's speed would decide whether a call reaches the server, or times out on the stepped clock, and one
    /// seed would give different runs.
    /// </summary>
    public void LetCallsLand()
    {
        if (App?.Http.IsBusy == true) HasServerAnswered();
    }

    private void Close()
    {
        if (isRunning)
        {
            isRunning = false;
            LetCallsLand();
            Closing?.Invoke();
            scope.Dispose();
            App.Dispose();
            found.Clear();
        }

        // As when the process ends: the lock goes only after the last write.
        installation?.Dispose();
        installation = null;
    }

    private void ThrowOnErrors()
    {
        if (errors.Count == 0) return;

        var unexpected = errors.FindAll(error => !expectedErrors.Exists(error.Contains));
        errors.Clear();
        if (unexpected.Count > 0) throw new PlaytestException($"The game logged:\n{string.Join('\n', unexpected)}");
    }
}
