namespace Pomvale.Game.Core.Singletons;

/// <summary>A singleton that is built from the template at <see cref="TemplatePath"/> when first asked for.</summary>
public abstract class SingletonResources<T> : SingletonComponent<T> where T : SingletonResources<T>
{
    public static string TemplatePath => $"Templates/{typeof(T).Name}/{typeof(T).Name}";

    /// <summary>Null, with a logged error, when the template is missing or has no such component.</summary>
    public static T? Instance => InstanceSlot<T>.Value ?? Initialize();

    public static T? Initialize()
    {
        var app = Application.Current;
        var made = app.Assets.Find<Template>(TemplatePath) is null ? null : app.Assets.Instantiate(TemplatePath).Get<T>();
        if (made is null) app.Log.Error($"[{typeof(T).Name}] Wrong resources path: {TemplatePath}!");
        return InstanceSlot<T>.Value ??= made;
    }

    protected override void OnAwake() { }
}

/// <summary>A <see cref="SingletonResources{T}"/> that survives scene loads.</summary>
public abstract class SingletonResourcesAlive<T> : SingletonResources<T> where T : SingletonResourcesAlive<T>
{
    protected override void OnCreate()
    {
        App.Scenes.Keep(Node);
        base.OnCreate();
    }
}
