using Pomvale.Engine.Web;

namespace Pomvale.Game.Core.Clocks;

/// <summary>Time stamps, and the time according to an outside service.</summary>
public static class TimeExtension
{
    public const string ServiceSetting = "POMVALE_TIME_URL";

    private const float TimeoutSeconds = 5;

    /// <summary>In the device's time zone, to the millisecond.</summary>
    public static DateTime UnixTimeStampToDateTime(this double unixTimeStamp) => TimeZoneInfo.ConvertTimeFromUtc(
        DateTime.UnixEpoch.AddMilliseconds(Math.Round(unixTimeStamp * 1000, MidpointRounding.AwayFromZero)),
        Application.Current.Time.Zone);

    /// <summary>Reports the service's raw answer and an error, one of which is empty.</summary>
    public static async Task GetNetTime(Action<string, string> result)
    {
        var app = Application.Current;
        var address = app.Setting(ServiceSetting).TrimEnd('/') + "/TimeAPI/GetCurrentTime";
        app.Log.Info(address);

        // The content type is a header of the body, so the request carries an empty one.
        var body = new ByteArrayContent([]) { Headers = { ContentType = new("application/json") } };
        var answer = await app.Http.Send(new HttpCall(HttpMethod.Get, address) { Body = body, Timeout = TimeoutSeconds });
        result(answer.Error is null ? answer.Text : "", answer.Error ?? "");
    }
}
