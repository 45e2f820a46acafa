namespace Pomvale.Game.Services.Devices;

/// <summary>Gives the id that stands for this device.</summary>
public interface IAdvertisingIdentifier
{
    Task<AdIdRequestResult> RequestAdId(int timeoutMilliseconds);
}

/// <summary>The advertising id, or the installation's own device id where there is no usable one.</summary>
public sealed class AdvertisingIdentifier(IAdIdRequest adIdRequest) : IAdvertisingIdentifier
{
    /// <summary>Milliseconds that start-up allows the look-up.</summary>
    public const int StartUpTimeout = 1000;

    public AdvertisingIdentifier() : this(new AndroidAdIdRequest(new DesktopAdvertisingIdClient()))
    {
    }

    /// <summary>The id is all that it takes to sign in, so a log gets only enough of it to tell devices apart.</summary>
    public static string Mask(string? id) => string.IsNullOrEmpty(id) ? "" : id[..Math.Min(4, id.Length / 4)] + "****";

    public async Task<AdIdRequestResult> RequestAdId(int timeoutMilliseconds)
    {
        var result = await adIdRequest.Request(timeoutMilliseconds);
        var app = Application.Current;
        var why = string.IsNullOrEmpty(result.Error) ? "" : $" ({result.Error})";
        var shown = string.IsNullOrEmpty(result.AdvertisingId) ? $"none{why}, so the device id stands in" : Mask(result.AdvertisingId);
        app.Log.Info($"[{nameof(AdvertisingIdentifier)}] AdId: {shown}");

        var isUsable = string.IsNullOrEmpty(result.Error)
            && result.AdvertisingId is not (null or "" or "0000-0000-0000-0000" or "00000000-0000-0000-0000-000000000000");
        return isUsable ? result : new(app.Storage.DeviceId.ToLowerInvariant(), true, null);
    }
}
