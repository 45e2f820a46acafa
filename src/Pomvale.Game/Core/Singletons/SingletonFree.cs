namespace Pomvale.Game.Core.Singletons;

/// <summary>A singleton that is created empty when no scene has one.</summary>
public abstract class SingletonFree<T> : SingletonComponent<T> where T : SingletonFree<T>, new()
{
    public static T Instance => InstanceSlot<T>.Value ?? Initialize();

    public static T Initialize()
    {
        if (Existing is { } found) return found;
        var app = Application.Current;
        app.Log.Warning($"[Singleton] Class {typeof(T)} not found! Create empty instance");
        return app.Scenes.Active.Root.AddChild(typeof(T).Name).Add(new T());
    }

    protected override void OnAwake() { }
}

/// <summary>A <see cref="SingletonFree{T}"/> that survives scene loads.</summary>
public abstract class SingletonFreeAlive<T> : SingletonFree<T> where T : SingletonFreeAlive<T>, new()
{
    protected override void OnCreate()
    {
        App.Scenes.Keep(Node);
        base.OnCreate();
    }
}
