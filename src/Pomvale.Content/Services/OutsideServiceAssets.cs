using Pomvale.Content.Import;
using Pomvale.Game.Services.RemoteConfig;

namespace Pomvale.Content.Services;

/// <summary>The settings of the outside services.</summary>
public sealed class OutsideServiceAssets
{
    /// <summary>The player is asked for a review on unlocking this many facilities and dishes together.</summary>
    public int ReviewAtUnlocks { get; private set; }

    public static void Import(Importer import)
    {
        var file = import.Yaml<ServicesFile>("services.yaml")!;
        import.Assets.OutsideServices.ReviewAtUnlocks = file.ReviewAtUnlocks;

        var remoteConfig = new RemoteConfigServiceSettings { Configs = file.RemoteConfig };
        import.App.Assets.Register(nameof(RemoteConfigServiceSettings), remoteConfig);
        try
        {
            remoteConfig.ToBlueprint();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            import.Fault(new("services.yaml"), $"A default is not of its type: {error.Message}");
        }
    }

    private sealed record ServicesFile(int ReviewAtUnlocks, List<ConfigData> RemoteConfig);
}
