/*
 * Asks for the advertising id and returns it as the JSON that the provider contract calls for.
 */
using System.Text.Json;
using Pomvale.Game.Services.Devices;

namespace Pomvale.Game.Services.Accounts;

/// <summary>Identifies the player by the device's id.</summary>
public sealed class DeviceAuthenticationProvider : IAuthenticationProvider
{
    private const string Tag = $"[{nameof(DeviceAuthenticationProvider)}]";

    private readonly AdvertisingIdentifier advertisingIdentifier = new();

    public async Task<string> SignIn()
    {
        // Waits no longer than the start-up timeout is meant to allow, as the sign-in hangs on
        // this answer.
        var answer = await advertisingIdentifier.RequestAdId(AdvertisingIdentifier.StartUpTimeout);
        var log = Application.Current.Log;
        log.Info($"{Tag} AdvertisingId: {AdvertisingIdentifier.Mask(answer.AdvertisingId)}");
        log.Info($"{Tag} TrackingEnabled: {answer.TrackingEnabled}");
        // An error is only logged; the id that came with the answer is used all the same.
        if (!string.IsNullOrEmpty(answer.Error)) log.Info($"{Tag} The advertising id was not given ({answer.Error}), so the device's own id serves.");
        // Gives {"Id":"abc"} for the id abc; the record's property name is the JSON key.
        return JsonSerializer.Serialize(new AuthResult(answer.AdvertisingId));
    }

    public Task SignOut() => Task.CompletedTask;

    private readonly record struct AuthResult(string Id);
}
