using System.Reflection;
using Pomvale.Game.Core.Singletons;

namespace Pomvale.Game.Core.Locator;

/// <summary>The service locator. Asking for it makes it, and its services are then initialised in the background.</summary>
public abstract class Architecture<T> : Architecture, IArchitecture where T : Architecture<T>, new()
{
    private readonly OrderedDictionary<Type, IService> services = [];

    /// <summary>Null, with a logged error, once the locator is gone.</summary>
    public static T? Instance
    {
        get
        {
            if (!IsDestroyed) return InstanceSlot<T>.Find() ?? MakeSureArchitecture();
            Application.Current.Log.Error($"[Architecture] {typeof(T).Name} is already destroyed. "
                + "Please check HasInstance or IsDestroyed before accessing instance in the destructor.");
            return null;
        }
    }

    public static bool HasInstance => !IsDestroyed && InstanceSlot<T>.Value is not null;

    public bool Initialized { get; private set; }

    /// <summary>Ends with the start-up pass, and fails as that does.</summary>
    public Task StartUp { get; private set; } = Task.CompletedTask;

    /// <summary>Holds the services' tick. The application's own pause does not touch it.</summary>
    public bool Pause
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) OnPause();
            else OnResume();
        }
    }

    /// <summary>Classes marked with <see cref="ServiceAttribute"/>, in the order in which they are made and ticked.</summary>
    protected abstract IEnumerable<Type> ServiceClasses { get; }

    /// <summary>A service that the game cannot do without.</summary>
    public static TService Get<TService>() where TService : class =>
        (Instance as IArchitecture ?? throw new ObjectDisposedException(typeof(T).Name)).Require<TService>();

    public TService? GetService<TService>() where TService : class =>
        (TService?)(object?)services.GetValueOrDefault(typeof(TService));

    /// <summary>Replaces a registered service as it is; a new one is initialised, but not waited for.</summary>
    public void RegisterService<TService>(TService service) where TService : class
    {
        var added = (IService)service;
        if (!services.ContainsKey(typeof(TService))) Run(() => added.OnInit(this));
        services[typeof(TService)] = added;
    }

    protected virtual Task OnPreInitialize() => Task.CompletedTask;

    protected virtual Task OnInitialize() => ServiceInit();

    protected virtual Task OnPostInitialize() => Task.CompletedTask;

    protected virtual void OnPause() => ForEachService(service => service.OnPause());

    protected virtual void OnResume() => ForEachService(service => service.OnResume());

    protected override void OnStart() => ForEachService(service => service.OnStart());

    protected override void OnUpdate()
    {
        if (!Pause) ForEachService(service => service.OnUpdate());
    }

    protected override void OnTerminate() => ForEachService(service => service.OnTerminate());

    private static T MakeSureArchitecture()
    {
        var locator = InstanceSlot<T>.Value = new T();
        Application.Current.Scenes.Persistent.Root.AddChild($"[Architecture] {typeof(T).Name}").Add(locator);
        locator.Run(() => locator.StartUp = locator.Initialize());
        return locator;
    }

    private async Task Initialize()
    {
        await OnPreInitialize();
        await OnInitialize();
        await OnPostInitialize();
        Initialized = true;
    }

    private async Task ServiceInit()
    {
        foreach (var type in ServiceClasses)
        {
            if (type.GetCustomAttribute<ServiceAttribute>() is { } mark) services.Add(mark.ServiceType, CreateService(type));
        }

        foreach (var service in services.Values.OrderBy(service => service.Priority).ToList())
        {
            Log.Info($"[{typeof(T).Name}] Init Service: {service.GetType().Name}");
            await service.OnInit(this);
        }
    }

    private IService CreateService(Type type)
    {
        var service = (IService)Activator.CreateInstance(type)!;
        if (service is Component component) Node.AddChild(type.Name).Add(component);
        return service;
    }

    private void ForEachService(Action<IService> call)
    {
        for (var i = 0; i < services.Count; i++) call(services.GetAt(i).Value);
    }
}
