using Pomvale.Game.Core;
using Pomvale.Game.Core.Locator;

namespace Pomvale.Game.Services.Devices;

/// <summary>Knows which device the game runs on.</summary>
public interface IDeviceService
{
    /// <summary>Null until the service is initialised. It is the sign-in credential: mask it in logs.</summary>
    string? ID { get; }

    /// <summary>Whether this is one of the installation's test devices.</summary>
    bool IsBlacklist { get; }
}

[Service(typeof(IDeviceService))]
public sealed class DeviceService : IDeviceService, IService
{
    public int Priority => -1;

    public string? ID { get; private set; }

    public bool IsBlacklist => Application.Current.Setting(InstallationSettings.TestDevices)
        .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Contains(ID, StringComparer.OrdinalIgnoreCase);

    public async Task OnInit(IArchitecture architecture) =>
        ID = (await new AdvertisingIdentifier().RequestAdId(AdvertisingIdentifier.StartUpTimeout)).AdvertisingId;
}
