namespace Pomvale.Game.Core.Singletons;

/// <summary>A singleton that a scene must provide.</summary>
public abstract class SingletonBind<T> : SingletonComponent<T> where T : SingletonBind<T>
{
    /// <summary>Null, with a logged error, when no scene has one.</summary>
    public static T? Instance => InstanceSlot<T>.Value ?? Initialize();

    public static T? Initialize()
    {
        if (Existing is { } found) return found;
        Application.Current.Log.Error($"[Singleton] Class {typeof(T)} must be added to scene before run!");
        return null;
    }

    protected override void OnAwake() { }
}

/// <summary>A <see cref="SingletonBind{T}"/> that survives scene loads.</summary>
public abstract class SingletonBindAlive<T> : SingletonBind<T> where T : SingletonBindAlive<T>
{
    protected override void OnCreate()
    {
        App.Scenes.Keep(Node);
        base.OnCreate();
    }
}
