namespace Pomvale.Game.Core.Singletons;

/// <summary>A data asset that can be reached from anywhere once content has made it. The last one made counts.</summary>
public abstract class GlobalConfig<T> : DataAsset where T : GlobalConfig<T>
{
    protected GlobalConfig() => OnAfterDeserialize();

    public static T? Instance => InstanceSlot<T>.Value;

    protected virtual void OnBeforeSerialize() { }

    /// <summary>Runs on construction, before any member is initialised.</summary>
    protected virtual void OnAfterDeserialize() => InstanceSlot<T>.Value = (T)this;

    protected virtual void OnConfigAutoCreated() { }
}

/// <summary>A <see cref="GlobalConfig{T}"/> whose values are more than plain data.</summary>
public abstract class GlobalConfigSerialized<T> : GlobalConfig<T> where T : GlobalConfigSerialized<T>;
