namespace Pomvale.Game.Core.Singletons;

/// <summary>A plain object of which there is one, made when first asked for.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance
    {
        get
        {
            if (InstanceSlot<T>.Value is { } existing) return existing;
            var made = InstanceSlot<T>.Value = new T();
            made.Initialize();
            return made;
        }
    }

    protected bool Initialized { get; private set; }

    protected virtual void Initialize() => Initialized = true;
}
