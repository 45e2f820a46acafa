/*
 * Sends names and avatars to a real server through its user routes and checks both the answer and
 * what a later GET returns. Names are judged by the letters a player sees and not by code points,
 * and avatars by the host in their address. xUnit builds a new instance of the class for each test
 * case, so each row of refused names starts with its own server and player, and Dispose ends that
 * server afterwards.
 */
using System.Net;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>What the server stores of a name or an avatar is what every player is shown on the board.</summary>
public sealed class StoredProfileTests : IDisposable
{
    private readonly RealServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Each row is a name and a description of it, because many of these names print as nothing in
    /// a test report. The first row has exactly 24 letters, the most allowed, so its marks and not
    /// its length must get it refused. The third joins 30 pairs of emoji and joiner to a last
    /// emoji: 61 code points that show as one letter.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { string.Concat(Enumerable.Repeat("a" + new string('\u0301', 80), 24)), "24 letters under 80 marks each" },
        { "a" + new string('\u0301', 80), "one letter under 80 marks" },
        { "Ann" + string.Concat(Enumerable.Repeat("\U0001F468\u200D", 30)) + "\U0001F468", "a letter of 61 joined emoji" },
        { new string(' ', 24), "spaces" },
        { new string('\u3000', 24), "ideographic spaces" },
        { new string('\u2800', 24), "braille blanks" },
        { "Ann\uFFFF", "a noncharacter" },
        { "Ann\u0378", "an unassigned code point" },
        { "An\uFE0Fn", "the emoji style after a letter" },
        { "An\u200Dn", "a joiner between letters" },
        { "\U0001F468\u200D", "a joiner at the end" },
        { "Ann\U000E0067\U000E0062\U000E007F", "tags after a letter" },
        { "\U0001F3F4\U000E0067\U000E0062", "tags with no end" },
        { "Ann\U000E007F", "the end of tags alone" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_name_that_shows_nothing_or_more_than_its_letters_is_refused(string name, string what)
    {
        var id = server.AddPlayer("laptop");

        var (status, json) = server.Send($"PUT /users/{id}", new { Name = name });

        Assert.True(status == HttpStatusCode.BadRequest, $"{what}: {status}");
        // The same message is expected for every row, also where the fault is not the length.
        Assert.Contains("at most 24 letters", (string?)json["Error"]);
        // Read back in a separate request, since the status alone does not show that nothing was
        // stored.
        Assert.Equal("", (string?)server.Ok($"GET /users/{id}")["Name"]);
    }

    [Fact]
    public void Emoji_written_with_their_style_or_joined_count_as_the_letters_that_a_player_sees()
    {
        var id = server.AddPlayer("laptop");
        // These use the same joiners, styles and tags as the refused rows, but in complete
        // sequences. The 24 thumbs with a skin tone are 48 code points and still count as 24
        // letters.
        string[] names =
        [
            "\u2764\uFE0F", "Ann \U0001F469\u200D\U0001F4BB", "\U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466",
            "1\uFE0F\u20E3 \U0001F3F3\uFE0F\u200D\U0001F308", "\U0001F469\U0001F3FB\u200D\u2764\uFE0F\u200D\U0001F48B\u200D\U0001F468\U0001F3FC",
            string.Concat(Enumerable.Repeat("\U0001F44D\U0001F3FD", 24)), "Zoë \u3000 Ng",
            "Ann \U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F",
        ];

        // The answer is compared with the composed form (NFC), so a letter such as ë may be sent
        // either way. NFC leaves the ideographic space as it is.
        Assert.All(names, name => Assert.Equal(name.Normalize(), (string?)server.Ok($"PUT /users/{id}", new { Name = name })["Name"]));
        // 25 styled hearts are one letter over the limit.
        Assert.Equal(HttpStatusCode.BadRequest, server.Send($"PUT /users/{id}", new { Name = string.Concat(Enumerable.Repeat("\u2764\uFE0F", 25)) }).Status);
    }

    [Fact]
    public void An_avatar_on_this_computer_or_in_a_special_purpose_range_is_refused_wherever_it_is_stored()
    {
        var id = server.AddPlayer("laptop");
        string[] refused =
        [
            "https://localhost/a.png", "https://127.0.0.1/a.png", "https://10.1.2.3/a.png", "https://169.254.169.254/latest",
            "https://100.64.0.1/a.png", "https://192.0.2.7/a.png", "https://198.51.100.7/a.png", "https://203.0.113.9/a.png",
            "https://198.18.0.1/a.png", "https://240.0.0.1/a.png", "https://0.0.0.0/a.png", "https://[::1]/a.png",
            "https://[::ffff:10.0.0.1]/a.png", "https://[64:ff9b::a00:1]/a.png", "https://[2001:db8::1]/a.png",
            "https://[fe80::1]/a.png", "https://[fd00::1]/a.png", "https://[2002:a00:1::]/a.png", "https://[3fff::1]/a.png",
            "https://[100::1]/a.png", "https://[ff02::1]/a.png",
        ];

        Assert.All(refused, avatar =>
        {
            var (status, json) = server.Send($"PUT /users/{id}", new { Avatar = avatar });
            Assert.True(status == HttpStatusCode.BadRequest, $"{avatar}: {status}");
            Assert.Contains("open internet", (string?)json["Error"]);
        });
        // Linking an account is a second way to store an avatar, so the same rule must hold there.
        var (linked, _) = server.Send(
            $"POST /users/{id}/link",
            new { ProviderId = "google.com", UserId = "ann", UserSecret = RealServer.LinkSecret, UserAvatar = "https://192.0.2.7/a.png" });
        Assert.Equal(HttpStatusCode.BadRequest, linked);
        Assert.Equal("", (string?)server.Ok($"GET /users/{id}")["Avatar"]);

        // Guards against a rule so broad that it refuses all literal addresses.
        string[] allowed = ["https://93.184.216.34/a.png", "https://[2606:4700::1111]/a.png", "https://pictures.example.com/a.png"];
        Assert.All(allowed, avatar => Assert.Equal(avatar, (string?)server.Ok($"PUT /users/{id}", new { Avatar = avatar })["Avatar"]));
    }
}
