using Pomvale.Playtest.Autoplay;

namespace Pomvale.Game.Tests.Autoplay;

public sealed class SeedTests
{
    /// <summary>
    /// Wild play uploads, restores from the server's copy and crashes; a slow answer must change none of it, since the
    /// driver lets every call land before the stepped clock goes on.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(11)]
    public void One_seed_plays_the_same_wild_run_however_slowly_the_server_answers(int seed)
    {
        var quick = Fingerprint(seed, latency: TimeSpan.Zero);
        var slow = Fingerprint(seed, latency: TimeSpan.FromMilliseconds(40));

        Assert.Contains("cloud restore", quick);
        Assert.Equal(quick, slow);
    }

    private static string Fingerprint(int seed, TimeSpan latency)
    {
        CloudFake cloud = new() { Latency = latency };
        using var player = Player.AfterTutorial(cloud.Install(new() { Seed = seed }), money: 20_000, likes: 100, gems: 100);
        var bot = new Autoplayer(player, seed, isWild: true);
        List<string> minutes = [];
        for (var minute = 1; minute <= 6; minute++)
        {
            bot.Play(TimeSpan.FromMinutes(1));
            minutes.Add($"{minute}: {player.Money:F0} money, {player.Likes:F0} likes, {player.OrdersServed} orders, {cloud.Uploads} uploads");
        }

        var (summary, trail) = bot.Misdeeds!.Value;
        return string.Join('\n', [.. minutes, summary, trail]);
    }
}
