/*
 * Checks the leaderboard window against a fake server whose answer each test sets with Serve. Open
 * taps the window open and returns it, and Reopen closes it, moves the clock and opens it again,
 * which leads to a new request only when a day has passed. The first three places go to the
 * podium, the rest to a list, and the player's own place to a separate row. Reads counts the
 * requests for the board, so the tests can tell a kept board from one that was fetched again.
 */
using System.Text.Json;
using Pomvale.Game.Progression.Leaderboard;
using Pomvale.Game.Tests.Services;
using SkiaSharp;

namespace Pomvale.Game.Tests.Progression.Leaderboard;

public sealed class LeaderboardTests
{
    /// <summary>
    /// The player's id is "my/id". Its slash must be sent as %2F to stay within one path segment;
    /// sent otherwise, the request would not match and would be neither answered by Serve nor
    /// counted.
    /// </summary>
    private const string Route = "GET /api/v1/likes/tops/my%2Fid";

    private readonly FakeServer server = new();

    private int Reads => server.Calls.Count(call => call.Route == Route);

    [Fact]
    public void The_board_is_read_once_a_day_and_a_later_reading_replaces_the_rows()
    {
        // Likes fall by one from 100, so "my/id" at index 3 has 97 and rank 4.
        Serve(Board("a", "b", "c", "my/id", "e"));
        using var player = Player.AfterTutorial(server.Options, likes: 12.5f);

        var window = Open(player);
        Assert.Equal(["a", "b", "c"], window.ListTopLeaderboardItem.Select(place => place.NameText.Text));
        Assert.Equal([(4, "my/id"), (5, "e")], window.LeaderboardListAdapter.Data.Select(row => (row.Rank, row.Id)));
        Assert.Equal(("4", "my/id", "97"), TextsOf(window.UserLeaderboardItem));
        var colours = window.LeaderboardListAdapter.Parameters;
        // The two list rows take alternate background colours.
        Assert.Equal(
            [colours.DefaultColor, colours.GrayColor],
            window.Node.GetAllInChildren<LeaderboardItemViewsHolder>().Select(row => row.Background.Color));

        Serve(Board("x", "y"));
        Reopen(player, after: TimeSpan.FromHours(1));
        // After an hour the new board is ready on the server but must not be asked for.
        Assert.Equal(1, Reads);

        Reopen(player, after: TimeSpan.FromDays(1));
        // Two players leave the third place of the podium to a dash.
        Assert.Equal(["x", "y", "-"], window.ListTopLeaderboardItem.Select(place => place.NameText.Text));
        Assert.Empty(window.LeaderboardListAdapter.Data);
        // The new board lacks the player, so the row shows no rank and takes the likes from the
        // player's own game.
        Assert.Equal(("-", "my/id", "12.5"), TextsOf(window.UserLeaderboardItem));
    }

    [Fact]
    public void A_refusal_is_asked_again_once_and_no_bad_answer_changes_the_view()
    {
        Serve("", 500);
        using var player = Player.AfterTutorial(server.Options);
        var window = Open(player);
        // Two reads: the first request and one repeat after the status 500.
        Assert.Equal((2, true), (Reads, player.Sees("offline just now")));

        Serve(Board("a", "b", "c", "d"));
        Reopen(player, after: TimeSpan.FromDays(1));

        // These come with status 200 but hold no usable rows, from an empty body to a like that is
        // not a number. The last good board must stay.
        foreach (var bad in (string[])["", "<html>", "{}", "null", "[null]", """[{"Like":"many"}]"""])
        {
            Serve(bad);
            Reopen(player, after: TimeSpan.FromDays(1));
            Assert.Equal(("a", "d"), (window.ListTopLeaderboardItem[0].NameText.Text, window.LeaderboardListAdapter.Data[0].Id));
        }

        // 2 for the refusal, 1 for the good board and 6 for the bad bodies, which are not asked
        // for again.
        Assert.Equal(9, Reads);
    }

    [Fact]
    public void Other_players_get_no_mark_up_and_no_picture_but_from_the_web()
    {
        using var player = Player.AfterTutorial(server.Options);
        var file = Path.Combine(player.DataFolder, "private.png");
        // A real picture, so a failure to decode cannot be what keeps it off the podium.
        File.WriteAllBytes(file, Png(8));
        server.Pictures["/small.png"] = Png(8);
        // Also a valid picture, but 5000 pixels wide.
        server.Pictures["/huge.png"] = Png(5000);
        Serve(JsonSerializer.Serialize<LeaderboardResponseData[]>(
        [
            new("1", "<sprite=0>", "https://pictures.test/small.png", 3),
            new("2", "File", new Uri(file).AbsoluteUri, 2),
            new("3", "Huge", "https://pictures.test/huge.png", 1),
        ]));

        var podium = Open(player).ListTopLeaderboardItem;

        // The plain text still holds the tag, so it was shown as letters and not read as mark-up.
        Assert.Equal("<sprite=0>", podium[0].NameText.PlainText);
        Assert.Equal("https://pictures.test/small.png", podium[0].AvatarImage.Sprite!.Name);
        var local = player.Assets.Leaderboard.Avatars.ListAvatarData;
        // The file address and the huge picture both fall back to one of the game's own avatars.
        Assert.All(podium.Skip(1), place => Assert.Contains(place.AvatarImage.Sprite, local));
    }

    [Fact]
    public void A_name_too_long_for_its_place_is_cut_with_an_ellipsis_inside_the_window()
    {
        var name = new string('W', 16);
        // Puts one long name on the podium and one in the list, since the two have labels of their
        // own.
        Serve(JsonSerializer.Serialize<LeaderboardResponseData[]>(
            [new("1", name, "", 4), new("2", "Bea", "", 3), new("3", "Cy", "", 2), new("4", name + " of the Mill", "", 1)]));
        using var player = Player.AfterTutorial(server.Options);

        var window = Open(player);

        var names = window.Node.GetAllInChildren<UILeaderboardItem>().Select(row => row.NameText)
            .Where(label => label.Text.StartsWith(name, StringComparison.Ordinal)).ToList();
        // Keeps the checks below from passing on an empty list.
        Assert.Equal(2, names.Count);
        Assert.All(names, label => Assert.EndsWith("\u2026", label.PlainText, StringComparison.Ordinal));
        // The lower bound rules out a label that draws nothing, and the half pixel allows for
        // rounding.
        Assert.All(names, label => Assert.InRange(label.TextSize.X, 1, label.RectNode.Size.X + 0.5f));
        Assert.Empty(player.TextFaults());
    }

    [Fact]
    public void With_no_server_it_says_so_and_shows_the_players_own_likes()
    {
        using var player = Player.AfterTutorial(likes: 40);

        Assert.Equal(("-", "Your inn", "40"), TextsOf(Open(player).UserLeaderboardItem));
        Assert.True(player.Sees("You are playing offline"));
    }

    /// <summary>
    /// Rows carry no name, so the window shows the id in its place.
    /// </summary>
    private static string Board(params string[] ids) =>
        JsonSerializer.Serialize(ids.Select((id, index) => new { Id = id, Like = 100 - index }));

    private static byte[] Png(int width)
    {
        using var bitmap = new SKBitmap(width, 8);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private static (string, string, string) TextsOf(UILeaderboardItem row) =>
        (row.RankText.Text, row.NameText.Text, row.LikeText.Text);

    private static UILeaderboard Open(Player player) => player.Tap("Leaderboard").Wait(0.5f).Find<UILeaderboard>();

    /// <summary>
    /// The clock moves while the window is closed, so the age of the board is judged on opening.
    /// </summary>
    private static void Reopen(Player player, TimeSpan after)
    {
        player.Tap("LeaderboardWindow/Close").Clock.Advance(after);
        Open(player);
    }

    /// <summary>
    /// Replaces the previous answer and stays in force until the next call. Other routes get null,
    /// so this answer does not touch them.
    /// </summary>
    private void Serve(string body, int status = 200) =>
        server.Fault = route => route == Route ? FakeServer.Answer(body, status) : null;
}
