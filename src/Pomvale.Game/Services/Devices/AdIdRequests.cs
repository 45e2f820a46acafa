namespace Pomvale.Game.Services.Devices;

/// <summary>An advertising id, or why there is none.</summary>
public readonly record struct AdIdRequestResult(string AdvertisingId, bool TrackingEnabled, string? Error);

/// <summary>The platform's source of advertising ids. The cancellation only stops a look-up that has not begun.</summary>
public interface IAdvertisingIdClient
{
    Task<AdIdRequestResult> Look(CancellationToken cancellation);
}

/// <summary>A desktop has no advertising id, and says so.</summary>
public sealed class DesktopAdvertisingIdClient : IAdvertisingIdClient
{
    public async Task<AdIdRequestResult> Look(CancellationToken cancellation)
    {
        await Wait.NextFrame;
        return new("", false, "This device has no advertising id");
    }
}

/// <summary>One way of asking for the advertising id. A time-out of 0 is none.</summary>
public interface IAdIdRequest
{
    Task<AdIdRequestResult> Request(int timeoutMilliseconds);
}

/// <summary>Asks the platform's client, and waits for a look-up that has begun however long it takes.</summary>
public sealed class AndroidAdIdRequest(IAdvertisingIdClient client) : IAdIdRequest
{
    public async Task<AdIdRequestResult> Request(int timeoutMilliseconds)
    {
        var app = Application.Current;
        var patience = TimeSpan.FromMilliseconds(timeoutMilliseconds > 0 ? timeoutMilliseconds : Timeout.Infinite);
        using var timeout = new CancellationTokenSource(patience, app.Options.Clock);
        try
        {
            var answer = await client.Look(timeout.Token);
            return answer with { AdvertisingId = answer.AdvertisingId.ToLowerInvariant() };
        }
        catch (OperationCanceledException)
        {
            app.Log.Info($"[{nameof(AndroidAdIdRequest)}] Cancelled by timeout...");
            return new("", false, "Cancelled by timeout");
        }
        catch (Exception error)
        {
            app.Log.Warning($"[{nameof(AndroidAdIdRequest)}] Failed to get android advertising ID: {error.Message}");
            return new("", false, error.Message);
        }
    }
}

/// <summary>Asks the platform's client, and gives up at the time-out.</summary>
public sealed class EngineAdIdRequest(IAdvertisingIdClient client) : IAdIdRequest
{
    public async Task<AdIdRequestResult> Request(int timeoutMilliseconds)
    {
        var app = Application.Current;
        var deadline = timeoutMilliseconds > 0 ? app.Time.RealSinceLaunch + timeoutMilliseconds / 1000f : float.MaxValue;
        var lookup = client.Look(CancellationToken.None);
        await Wait.Until(() => lookup.IsCompleted || app.Time.RealSinceLaunch >= deadline);
        if (!lookup.IsCompleted)
        {
            app.Log.Info($"[{nameof(EngineAdIdRequest)}] Cancelled by timeout...");
            return new("", false, "");
        }

        var answer = await lookup;
        return answer with { AdvertisingId = answer.AdvertisingId.ToLowerInvariant() };
    }
}

/// <summary>Answers at once, as a device does whose user has opted out.</summary>
public sealed class DummyAdIdRequest : IAdIdRequest
{
    public Task<AdIdRequestResult> Request(int timeoutMilliseconds) =>
        Task.FromResult(new AdIdRequestResult("0000-0000-0000-0000", true, null));
}
