using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Pomvale.Game.Core;

namespace Pomvale.Playtest.Tour;

/// <summary>The settings, the language picker and the leaderboard, with a made-up server and without any.</summary>
public sealed class SettingsTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("settings", isOnline: true, "Settings"),
        Stop("settings-offline", isOnline: false, "Settings"),
        Stop("languages", isOnline: false, "Settings", "ChangeLanguage"),
        Stop("restore", isOnline: true, "Settings", "LinkAccount"),
        Stop("leaderboard", isOnline: true, "Leaderboard"),
        Stop("leaderboard-offline", isOnline: false, "Leaderboard"),
    ];

    private static TourStop Stop(string name, bool isOnline, params string[] taps) => new(name, player =>
    {
        foreach (var tap in taps) player.Tap(tap);
        player.Wait(0.8f);
    })
    {
        Start = options => Player.AfterTutorial(isOnline ? Online(options) : options, likes: 1280),
    };

    private static PlayerOptions Online(PlayerOptions options) => options with
    {
        HttpHandler = new BusyValley(),
        Settings = new(options.Settings)
        {
            [InstallationSettings.ServerUrl] = "http://valley.invalid",
            [InstallationSettings.LinkedAccount] = "innkeeper",
        },
    };

    /// <summary>A server with a full board, on which a link leads to another account that has a save.</summary>
    private sealed class BusyValley : HttpMessageHandler
    {
        private const string Mine = "4f1c9a07d2b84e6fa35c80e19b7d62c4", Other = "other";

        private static readonly string[] Names =
        [
            "The Golden Pippin", "Mabel's Kitchen", "Crumble & Co.", "The Tipsy Wasp", "Cider House", "", "Windfall Inn",
            "The Inn with the Very Long Name", "Two Spoons", "Blossom Bistro", "Core Values", "Pie in the Sky",
        ];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var path = request.RequestUri!.AbsolutePath;
            object answer = path.Contains("/likes/") ? Names.Select(Row)
                : path.EndsWith("/link") || path.EndsWith(Other) ? new { Id = Other, Metadata = """{"format":1,"values":{}}""" }
                : new { Id = Mine };
            var body = JsonContent.Create(answer, options: JsonSerializerOptions.Default);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = body });
        }

        private static object Row(string name, int index) =>
            new { Id = name == "" ? Mine : $"{index}", Name = name, Like = 46_080 / ((index + 1) * (index + 1)) };
    }
}
