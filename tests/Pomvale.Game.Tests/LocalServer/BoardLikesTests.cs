/*
 * Takes like counts of five thousand million and a million million from uploaded saves through the
 * server's answer to the leaderboard on screen, to show that no step on the way narrows them.
 */
using Pomvale.Game.Progression.Leaderboard;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>Likes past what 32 bits hold, from the save to the board that the game shows.</summary>
public sealed class BoardLikesTests : IDisposable
{
    private readonly RealServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_save_with_more_likes_than_32_bits_hold_stands_on_the_board_with_all_of_them()
    {
        var rich = server.AddPlayer("Rich", likes: 5e9f);
        // The float nearest to this amount is 999,999,995,904, so a plain cast to long would miss
        // the round number that is expected below.
        var most = server.AddPlayer("Most", likes: 1e12f);
        server.AddPlayer("Poor", likes: 3);

        // The board comes with the highest first, so the first two rows leave out Poor.
        var board = server.Ok($"GET /likes/tops/{rich}").AsArray();
        Assert.Equal(
            [(most, 1_000_000_000_000L), (rich, 5_000_000_000L)],
            board.Take(2).Select(row => ((string)row!["Id"]!, (long)row["Like"]!)));

        using var player = Player.AfterTutorial(server.Options);
        player.Tap("Leaderboard").WaitFor("Rich");
        Assert.Equal(
            [("Most", "1,000,000,000,000"), ("Rich", "5,000,000,000"), ("Poor", "3")],
            player.Find<UILeaderboard>().ListTopLeaderboardItem.Select(place => (place.NameText.Text, place.LikeText.Text)));
    }
}
