/*
 * Shows the settings, the language picker, the leaderboard and the choice between two saves. Stop
 * taps its way to a window in a game after the tutorial, and Online swaps the HTTP handler for
 * BusyValley, which answers requests inside the process with made-up accounts and rows. The
 * save-choice stop needs no taps, as it puts its question to CloudConflict directly.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Pomvale.Game.Core;
using Pomvale.Game.Services.CloudSave;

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
        new("save-choice", player =>
        {
            // CloudCopy is the other side of the choice: its 52310.5 money and 4210 likes stand
            // against the 1845 and 1280 from Start, so the two saves are easy to tell apart.
            CloudConflict.Instance.Ask(new(
                "4f1c9a07d2b84e6fa35c80e19b7d62c4", "", "", "", "", "", CloudCopy, false, 7, "", default, default));
            player.Wait(0.8f);
        })
        {
            Start = options => Player.AfterTutorial(Online(options), money: 1845, likes: 1280),
        },
    ];

    /// <summary>Another device's save, played further than this one and on another day.</summary>
    private const string CloudCopy =
        """{"format":1,"values":{"Currency_Money":52310.5,"Currency_Like":4210,"Cloud_WrittenAt":"2026-02-27T18:42:00.0000000Z"}}""";

    private static TourStop Stop(string name, bool isOnline, params string[] taps) => new(name, player =>
    {
        // The order matters, as Settings has to be tapped before LinkAccount or ChangeLanguage can
        // be.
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
            [InstallationSettings.ServerUrl] = "https://valley.invalid",
            [InstallationSettings.LinkedAccount] = "innkeeper:apple-crumble-secret",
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
            // The first match wins. A path ending in /link answers with the id in Other, a path
            // ending in that id gets a save without values, and a path that matches nothing gets
            // Mine.
            object answer = path.Contains("/likes/") ? Names.Select(Row)
                : path.EndsWith("/link") ? new { Id = Other, Secret = "secret-of-other" }
                : path.EndsWith(Other) ? new { Id = Other, Metadata = """{"format":1,"values":{}}""" }
                : new { Id = Mine, Secret = "secret-of-mine" };
            // The default options keep property names as written, such as Id and Like. Without
            // them JsonContent would use the web defaults and write camel case.
            var body = JsonContent.Create(answer, options: JsonSerializerOptions.Default);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = body });
        }

        /// <summary>
        /// Likes fall with the square of the rank: 46080, 11520, 5120. The entry without a name
        /// stands at index 5, so it gets Mine as its id and 46080 / 36 = 1280 likes, the same
        /// number that Stop gives the player. Moving it in Names would break that match.
        /// </summary>
        private static object Row(string name, int index) =>
            new { Id = name == "" ? Mine : $"{index}", Name = name, Like = 46_080 / ((index + 1) * (index + 1)) };
    }
}
