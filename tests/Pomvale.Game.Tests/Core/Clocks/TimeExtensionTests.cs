/*
 * Asks the game's time service for the time through a fake HTTP handler, and checks that the
 * callback gets either the raw body or an error, with the other left empty.
 */
using System.Net;
using Pomvale.Game.Core.Clocks;

namespace Pomvale.Game.Tests.Core.Clocks;

public sealed class TimeExtensionTests
{
    [Theory]
    [InlineData("http://time.test/", "GET /TimeAPI/GetCurrentTime", "")]
    [InlineData("http://time.test/moved", "", "HTTP 404 Not Found")]
    [InlineData("", "", "The address is empty or invalid")]
    public void The_time_service_gives_its_raw_answer_or_an_error(string address, string body, string error)
    {
        var options = new PlayerOptions { Settings = { [TimeExtension.ServiceSetting] = address }, HttpHandler = new Echo() };
        using var player = Player.NewGame(options);
        (string, string)? result = null;

        player.App.Run(() => TimeExtension.GetNetTime((text, failure) => result = (text, failure)));
        // The answer comes through a callback, so the game is stepped until it has arrived.
        player.WaitUntil(() => result is not null);

        Assert.Equal((body, error), result);
    }

    private sealed class Echo : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // An address ending in "moved" yields a path outside /TimeAPI and so a 404. That
            // answer has a body too, which the caller must not receive.
            var path = request.RequestUri!.AbsolutePath;
            var status = path.StartsWith("/TimeAPI") ? HttpStatusCode.OK : HttpStatusCode.NotFound;
            return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent($"{request.Method} {path}") });
        }
    }
}
