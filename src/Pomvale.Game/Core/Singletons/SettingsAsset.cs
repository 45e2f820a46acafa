namespace Pomvale.Game.Core.Singletons;

/// <summary>The settings of a service.</summary>
public abstract class SettingsAsset : DataAsset
{
    public virtual bool IsEditorOnly => false;

    public virtual string PackageName => GetType().Namespace!;

    /// <summary>Where an authoring tool keeps the asset. The running game finds it by its type's name.</summary>
    public virtual string SettingsFolderPath => $"Tarvesk/Settings/{PackageName}{(IsEditorOnly ? "/Editor" : "")}/Resources";

    public virtual string SettingsFileName => GetType().Name;

    public virtual string SettingsFilePath => $"{SettingsFolderPath}/{SettingsFileName}.asset";
}

/// <summary>Settings registered under their type's name; the type's defaults when content has registered none.</summary>
public abstract class SettingsAssetSingleton<T> : SettingsAsset where T : SettingsAssetSingleton<T>, new()
{
    public static T Instance => InstanceSlot<T>.Value ??= Application.Current.Assets.Find<T>(typeof(T).Name) ?? new T();

    /// <summary>Does nothing: the running game never writes its content.</summary>
    public static void Save() { }

    /// <inheritdoc cref="Save"/>
    public static void SaveToAssetStore(T asset) { }
}
