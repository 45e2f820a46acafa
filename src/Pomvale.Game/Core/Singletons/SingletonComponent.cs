namespace Pomvale.Game.Core.Singletons;

/// <summary>A component of which there is one: a second is warned about and destroyed.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    /// <summary>The instance if there is one; unlike <c>Instance</c>, it neither complains nor creates.</summary>
    public static T? Existing => InstanceSlot<T>.Find();

    protected override void OnCreate()
    {
        if ((InstanceSlot<T>.Value ??= (T)this) == this)
        {
            OnAwake();
            return;
        }

        Log.Warning($"[Singleton] Class {typeof(T).FullName} is initialized multiple times");
        Node.Destroy();
    }

    /// <summary>The create hook of the one instance.</summary>
    protected abstract void OnAwake();

    protected virtual void PreLoad() { }

    protected override void OnDestroy() => InstanceSlot<T>.Value = null;
}
