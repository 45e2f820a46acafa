using Pomvale.Engine.Audio;
using Pomvale.Engine.Hosting;
using Pomvale.Engine.Input;
using Pomvale.Engine.Picking;
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;
using Pomvale.Engine.Web;

namespace Pomvale.Engine;

/// <summary>
/// One run of the game. It owns everything that runs and shares nothing with other applications, so tests run side
/// by side and a restart is a new application on the same data folder.
/// </summary>
public sealed class Application : RoutineOwner, IDisposable
{
    [ThreadStatic]
    private static Application? current;

    private readonly Dictionary<Type, object> shared = [];

    public Application(ApplicationOptions options)
    {
        Options = options;
        Time = new GameTime(options.Clock);
        Random = new RandomSource(options.Seed);
        Storage = new DataStorage(this);
        Scheduler = new Scheduler(this);
        Http = new Http(options) { Deliver = completion => Scheduler.Post(Scheduler.Root, completion) };
        Assets = new AssetLibrary(this);
        Scenes = new SceneManager(this);
        Picker = new Picker(this);
        Pool = new NodePool(this);
        Audio = new AudioMixer(this);
        Tweens = new TweenRunner(this);
        UI = new UserInterface(this);
    }

    /// <summary>The application whose code is running on this thread.</summary>
    public static Application Current =>
        current ?? throw new InvalidOperationException("No application is running on this thread; call Enter first.");

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public override Application App => this;

    public ApplicationOptions Options { get; }

    public Log Log { get; } = new();

    public IHost Host => Options.Host;

    public DataStorage Storage { get; }

    public KeyValueStore Preferences => Storage.Preferences;

    public Http Http { get; }

    public GameTime Time { get; }

    public RandomSource Random { get; }

    public InputState Input { get; } = new();

    public Picker Picker { get; }

    public GraphicsSettings Graphics { get; } = new();

    public AssetLibrary Assets { get; }

    public SceneManager Scenes { get; }

    public NodePool Pool { get; }

    public AudioMixer Audio { get; }

    public TweenRunner Tweens { get; }

    public UserInterface UI { get; }

    public Localization Localization => field ??= new(this);

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Whether the run ended because it could not go on, so that the program's exit code says so.</summary>
    public bool HasFailed { get; private set; }

    internal Scheduler Scheduler { get; }

    /// <summary>An installation's setting; empty when it is not set.</summary>
    public string Setting(string name) => Options.Settings.GetValueOrDefault(name, "");

    /// <summary>This application's one <typeparamref name="T"/>, made on first use: the home of what would be static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value)) shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Whether this application's code is what runs on the calling thread.</summary>
    internal bool IsRunningHere => current == this;

    /// <summary>Makes this the running application of the calling thread until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>Advances the game by one sixtieth of a second. The order here is the life of one step.</summary>
    public void Step()
    {
        if (IsPaused || HasQuit) return;
        using var scope = Enter();

        Scheduler.TakeArrivals();
        Time.Advance();
        Input.BeginStep();
        Scenes.RunStart();
        UI.Update();
        Picker.Update();
        while (Time.TakeFixedStep()) Scenes.Run(Hook.FixedUpdate);
        Scheduler.Run();
        Scenes.Run(Hook.Update);
        Tweens.Update();
        Scenes.Run(Hook.LateUpdate);
        Scenes.Run(Hook.EndOfFrame);
        Scheduler.RunEndOfFrame();
        Storage.AfterStep();
    }

    public void SetFocus(bool focused)
    {
        using var scope = Enter();
        Scenes.Broadcast(component => component.OnApplicationFocus(focused));
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit) return;
        using var scope = Enter();

        IsPaused = paused;
        Scenes.Broadcast(component => component.OnApplicationPause(paused));
        if (paused) Storage.Flush();
    }

    /// <summary>
    /// Asked when the player closes the window: true when the game keeps the window open to ask them first, and quits
    /// by itself if they still want to.
    /// </summary>
    public Func<bool>? HoldsClose { get; set; }

    /// <summary>The player closes the window. False when the game holds it open to ask them first.</summary>
    public bool RequestClose()
    {
        using var scope = Enter();
        var isHeld = false;
        if (HoldsClose is { } holds && !HasQuit) Log.Guard(() => isHeld = holds());
        return !isHeld;
    }

    /// <summary>Ends the run the way closing the window does: pause, so that everything is saved, then quit.</summary>
    /// <param name="failed">The run cannot go on, as when the game could not start.</param>
    public void Quit(bool failed = false)
    {
        if (HasQuit) return;
        using var scope = Enter();

        HasFailed = failed;

        SetPaused(true);
        Scenes.Broadcast(component => component.OnApplicationQuit());
        Storage.Flush();
        HasQuit = true;
    }

    /// <summary>Lets go of what the run holds. Without <see cref="Quit"/> first, this is a crash: nothing is saved.</summary>
    public void Dispose()
    {
        HasQuit = true;
        StopRoutines();
        Storage.Dispose();
        Http.Dispose();
        foreach (var disposable in shared.Values.OfType<IDisposable>()) disposable.Dispose();
    }

    /// <summary>Does work as a worker would, where no application is running.</summary>
    internal static T Without<T>(Func<T> work)
    {
        var outer = current;
        current = null;
        try
        {
            return work();
        }
        finally
        {
            current = outer;
        }
    }

    public readonly struct Scope : IDisposable
    {
        private readonly Application? outer = current;
        private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

        internal Scope(Application app)
        {
            current = app;
            SynchronizationContext.SetSynchronizationContext(app.Scheduler.Root);
        }

        public void Dispose()
        {
            current = outer;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }
}
