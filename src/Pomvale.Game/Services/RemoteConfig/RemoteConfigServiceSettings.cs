using Pomvale.Game.Core.Singletons;

namespace Pomvale.Game.Services.RemoteConfig;

/// <summary>The names that the game reads.</summary>
public static class RemoteConfigKey
{
    /// <summary>A flag: whether in-game interstitials are shown.</summary>
    public const string ShowInterAds = "ShowInterAds";

    /// <summary>A text: the starter pack comes with facilities ("1"), quests ("2"), or else the tutorial.</summary>
    public const string TypeUnlockStarterPack = "TypeUnlockStarterPack";
}

public enum ConfigValueType { Int = 0, Float = 1, String = 2, Boolean = 3 }

/// <summary>One name of the configuration.</summary>
public sealed record ConfigData(string Name, ConfigValueType Type, string DefaultValue);

/// <summary>What holds until a fetch has succeeded.</summary>
public sealed class RemoteConfigServiceSettings : SettingsAssetSingleton<RemoteConfigServiceSettings>
{
    public IReadOnlyList<ConfigData> Configs { get; init; } = [];

    /// <exception cref="FormatException">A default is not of its type.</exception>
    public IConfigBlueprint ToBlueprint() => Configs.Aggregate<ConfigData, IConfigBlueprint>(
        new ConfigBlueprint(),
        (blueprint, config) => config.Type switch
        {
            ConfigValueType.Int => blueprint.SetInt(config.Name, int.Parse(config.DefaultValue)),
            ConfigValueType.Float => blueprint.SetFloat(config.Name, float.Parse(config.DefaultValue)),
            ConfigValueType.String => blueprint.SetString(config.Name, config.DefaultValue),
            ConfigValueType.Boolean => blueprint.SetBool(config.Name, bool.Parse(config.DefaultValue)),
            _ => blueprint,
        });
}
