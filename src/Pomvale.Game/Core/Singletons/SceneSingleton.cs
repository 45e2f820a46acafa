namespace Pomvale.Game.Core.Singletons;

/// <summary>A component of which the last one created counts; an active one is looked up when none has registered.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T? Instance => InstanceSlot<T>.Find();

    public static T? InstanceRaw => InstanceSlot<T>.Value;

    protected override void OnCreate() => InstanceSlot<T>.Value = (T)this;
}

/// <summary>A component of which the last one created counts, until any one of its kind is destroyed.</summary>
public abstract class SingletonStillDestroy<T> : Component where T : SingletonStillDestroy<T>
{
    public static T? Instance => InstanceSlot<T>.Value;

    protected override void OnCreate() => InstanceSlot<T>.Value = (T)this;

    protected override void OnDestroy() => InstanceSlot<T>.Value = null;
}
