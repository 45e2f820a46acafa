using System.Net;
using Microsoft.Extensions.Time.Testing;
using Pomvale.LocalServer;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>What one who guesses at secrets gets from the server, from however many accounts, addresses and proxies.</summary>
public sealed class ServerGuessingTests
{
    private const string Victim = "victim@example.com";

    private static object LinkTo(string identity, string secret) =>
        new { ProviderId = "google.com", UserId = identity, UserSecret = secret };

    [Fact]
    public void An_identity_takes_a_few_wrong_secrets_from_anyone_and_then_waits_longer_each_time_even_for_the_right_one()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 5, 12, 0, 0, TimeSpan.Zero));
        using var server = new RealServer(limits: new() { Proxies = [IPAddress.Loopback] }, time: clock);
        var victim = server.AddPlayer("victim", likes: 9, linkedTo: Victim);
        var bystander = server.AddPlayer("bystander", linkedTo: "bystander@example.com");
        var guessers = Enumerable.Range(0, 8).Select(device => server.AddPlayer($"guesser {device}")).ToList();
        var next = 0;

        // The guesses go round the accounts, each from an address of a network that has never guessed before.
        (HttpStatusCode Status, TimeSpan? Wait) Guess(string secret)
        {
            var (status, json) = server.Send(
                $"POST /users/{guessers[next % guessers.Count]}/link", LinkTo(Victim, secret), forwardedFor: $"2001:db8:{next++:x}::1");
            if (status != HttpStatusCode.OK) Assert.NotEmpty((string)json["Error"]!);
            return (status, status == HttpStatusCode.TooManyRequests ? server.LastRetryAfter : null);
        }

        for (var guess = 0; guess < 4; guess++) Assert.Equal(HttpStatusCode.Forbidden, Guess($"a-wrong-guess-number-{guess}").Status);

        // From the fifth wrong secret on, each locks the identity for twice as long as the one before, up to an hour; while
        // it is locked, the right secret is refused as well, so that the refusal tells nothing.
        foreach (var minutes in new[] { 1, 2, 4, 8, 16, 32, 60, 60 })
        {
            Assert.Equal(HttpStatusCode.Forbidden, Guess("yet-another-wrong-guess").Status);
            Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromMinutes(minutes)), Guess(RealServer.LinkSecret));
            clock.Advance(TimeSpan.FromMinutes(minutes) - TimeSpan.FromSeconds(1));
            Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromSeconds(1)), Guess("a-guess-made-a-second-early"));
            clock.Advance(TimeSpan.FromSeconds(1));
        }

        // Meanwhile the owner's devices go on, and so does any other identity.
        server.Ok($"GET /users/{victim}");
        Assert.Equal(bystander, (string?)server.Link(guessers[^1], "bystander@example.com")["Id"]);

        // The right secret, once the wait is over, is taken, and the identity begins again with a few wrong ones to spare.
        var proved = server.Send($"POST /users/{guessers[0]}/link", LinkTo(Victim, RealServer.LinkSecret), forwardedFor: "2001:db8:ff::1");
        Assert.Equal((HttpStatusCode.OK, victim), (proved.Status, (string?)proved.Json["Id"]));
        Assert.Equal(HttpStatusCode.Forbidden, Guess("a-wrong-guess-after-the-owner").Status);
    }

    [Fact]
    public void Unlinking_an_identity_or_linking_another_withdraws_the_secrets_that_proving_it_gave_but_the_callers_own()
    {
        using var server = new RealServer();
        var owner = server.AddPlayer("laptop", likes: 9, linkedTo: Victim);
        var laptop = server.SecretOf(owner);
        var (phone, thief) = (server.AddPlayer("phone"), server.AddPlayer("thief"));
        string Prove(string device, string secret = RealServer.LinkSecret) =>
            (string)server.Ok($"POST /users/{device}/link", LinkTo(Victim, secret))["Secret"]!;
        void Link(string identity, string secret) => server.Ok($"POST /users/{owner}/link", LinkTo(identity, secret), secret: laptop);
        HttpStatusCode Read(string secret) => server.Send($"GET /users/{owner}", secret: secret).Status;

        // The phone proves the identity and unlinks it: the thief's proof of the same phrase goes, the phone's own stays.
        var (byPhone, byThief) = (Prove(phone), Prove(thief));
        server.Ok($"POST /users/{owner}/unlink", new { ProviderId = "google.com" }, secret: byPhone);
        Assert.Equal(HttpStatusCode.Unauthorized, Read(byThief));
        Assert.Equal(HttpStatusCode.OK, Read(byPhone));

        // Linked again with a new phrase, the old one proves nothing; and another identity in its place withdraws what the
        // new phrase gave.
        Link(Victim, "a-new-phrase-of-the-owner");
        Assert.Equal(HttpStatusCode.Forbidden, server.Send($"POST /users/{thief}/link", LinkTo(Victim, RealServer.LinkSecret)).Status);
        byThief = Prove(thief, "a-new-phrase-of-the-owner");
        Assert.Equal(HttpStatusCode.OK, Read(byThief));
        Link("another@example.com", RealServer.LinkSecret);
        Assert.Equal(HttpStatusCode.Unauthorized, Read(byThief));

        // The secrets of sign-ins, and the one of the device that unlinked, are not the identity's to withdraw.
        Assert.Equal(HttpStatusCode.OK, Read(laptop));
        Assert.Equal(HttpStatusCode.OK, Read(byPhone));
        Assert.Equal(9, (int)server.Ok($"GET /likes/tops/{owner}", secret: laptop)[0]!["Like"]!);
    }

    [Fact]
    public void An_unlink_of_a_provider_that_the_account_has_not_linked_is_refused_and_leaves_every_proof_as_it_was()
    {
        using var server = new RealServer();
        var owner = server.AddPlayer("laptop", likes: 9, linkedTo: Victim);
        var laptop = server.SecretOf(owner);
        var phone = server.AddPlayer("phone");
        var byPhone = (string)server.Ok($"POST /users/{phone}/link", LinkTo(Victim, RealServer.LinkSecret))["Secret"]!;
        HttpStatusCode Read(string secret) => server.Send($"GET /users/{owner}", secret: secret).Status;

        var (status, json) = server.Send($"POST /users/{owner}/unlink", new { ProviderId = "apple.com" }, secret: byPhone);
        Assert.Equal(HttpStatusCode.NotFound, status);
        Assert.Contains("apple.com", (string?)json["Error"]);
        Assert.Equal(Victim, (string?)server.Ok($"GET /users/{owner}/versions", secret: laptop)["GoogleId"]);

        // The phone's secret still stands on the identity that it proved, so the owner's unlink of it withdraws the secret,
        // and so does linking it anew with another phrase.
        server.Ok($"POST /users/{owner}/unlink", new { ProviderId = "google.com" }, secret: laptop);
        Assert.Equal(HttpStatusCode.Unauthorized, Read(byPhone));
        Assert.Equal(HttpStatusCode.Unauthorized, server.Send($"DELETE /users/{owner}", secret: byPhone).Status);

        server.Ok($"POST /users/{owner}/link", LinkTo(Victim, RealServer.LinkSecret), secret: laptop);
        byPhone = (string)server.Ok($"POST /users/{phone}/link", LinkTo(Victim, RealServer.LinkSecret))["Secret"]!;
        var facebook = server.Send($"POST /users/{owner}/unlink", new { ProviderId = "facebook.com" }, secret: byPhone);
        Assert.Equal(HttpStatusCode.NotFound, facebook.Status);
        server.Ok($"POST /users/{owner}/unlink", new { ProviderId = "google.com" }, secret: laptop);
        server.Ok($"POST /users/{owner}/link", LinkTo(Victim, "a-new-phrase-of-the-owner"), secret: laptop);
        Assert.Equal(HttpStatusCode.Unauthorized, Read(byPhone));

        // A secret that proved one identity keeps standing on it while its device links another provider.
        var tablet = server.AddPlayer("tablet");
        var byTablet = (string)server.Ok($"POST /users/{tablet}/link", LinkTo(Victim, "a-new-phrase-of-the-owner"))["Secret"]!;
        var apple = new { ProviderId = "apple.com", UserId = "tablet@example.com", UserSecret = RealServer.LinkSecret };
        server.Ok($"POST /users/{owner}/link", apple, secret: byTablet);
        server.Ok($"POST /users/{owner}/link", LinkTo("another@example.com", RealServer.LinkSecret), secret: laptop);
        Assert.Equal(HttpStatusCode.Unauthorized, Read(byTablet));
        Assert.Equal(HttpStatusCode.OK, Read(laptop));
    }

    [Fact]
    public void The_counts_of_wrong_secrets_are_bounded_and_dropped_by_a_right_proof_an_unlink_or_a_link_in_their_place()
    {
        using var server = new RealServer(limits: new() { MostGuessedIdentities = 2 });
        var owners = new[] { "a", "b", "c" }.ToDictionary(
            name => name, name => server.AddPlayer(name, linkedTo: $"{name}@example.com"));
        var guesser = server.AddPlayer("guesser");
        (HttpStatusCode, TimeSpan?) Guess(string name, string secret = "a-wrong-guess-at-it")
        {
            var (status, json) = server.Send($"POST /users/{guesser}/link", LinkTo($"{name}@example.com", secret));
            if (status != HttpStatusCode.OK) Assert.NotEmpty((string)json["Error"]!);
            return (status, status == HttpStatusCode.TooManyRequests ? server.LastRetryAfter : null);
        }

        (HttpStatusCode, TimeSpan?) wrong = (HttpStatusCode.Forbidden, null);
        (HttpStatusCode, TimeSpan?) full = (HttpStatusCode.TooManyRequests, IdentityLocks.FirstLock);

        // Two identities are counted; a third is not weighed at all while they are, not even with its right secret.
        Assert.Equal(wrong, Guess("a"));
        Assert.Equal(wrong, Guess("b"));
        Assert.Equal(full, Guess("c"));
        Assert.Equal(full, Guess("c", RealServer.LinkSecret));

        // The right secret forgets its identity's count, and keeps none of its own.
        Assert.Equal(HttpStatusCode.OK, Guess("a", RealServer.LinkSecret).Item1);
        Assert.Equal(HttpStatusCode.OK, Guess("a", RealServer.LinkSecret).Item1);
        Assert.Equal(wrong, Guess("c"));
        Assert.Equal(full, Guess("a"));

        // An unlink drops the count of the identity that it unlinks, and so does a link of another in its place.
        server.Ok($"POST /users/{owners["b"]}/unlink", new { ProviderId = "google.com" });
        Assert.Equal(wrong, Guess("a"));
        server.Link(owners["c"], "c-again@example.com");
        Assert.Equal(wrong, Guess("c-again"));

        // An identity is no longer than a provider's own.
        var longest = new string('x', ServerLimits.LongestIdentityAtProvider);
        server.Ok($"POST /users/{owners["b"]}/link", LinkTo(longest, RealServer.LinkSecret));
        var (status, json) = server.Send($"POST /users/{guesser}/link", LinkTo(longest + "x", RealServer.LinkSecret));
        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.Contains($"{ServerLimits.LongestIdentityAtProvider} letters", (string?)json["Error"]);
    }

    [Fact]
    public void A_wrong_secret_is_refused_with_whose_identity_it_is()
    {
        using var server = new RealServer();
        var owner = server.AddPlayer("owner", linkedTo: Victim);
        var other = server.AddPlayer("other");
        foreach (var (account, whose) in new[] { (owner, "this account's"), (other, "another account's") })
        {
            var (status, json) = server.Send($"POST /users/{account}/link", LinkTo(Victim, "a-wrong-guess-at-it"));
            Assert.Equal(HttpStatusCode.Forbidden, status);
            Assert.StartsWith($"The identity is {whose}", (string?)json["Error"]);
        }
    }

    [Fact]
    public void An_erased_account_leaves_no_lock_on_its_identity_for_the_next_account_that_links_it()
    {
        using var server = new RealServer();
        var owner = server.AddPlayer("owner", linkedTo: Victim);
        var guesser = server.AddPlayer("guesser");
        for (var guess = 0; guess < IdentityLocks.WrongSecretsAtOnce; guess++)
        {
            Assert.Equal(
                HttpStatusCode.Forbidden, server.Send($"POST /users/{guesser}/link", LinkTo(Victim, $"a-wrong-guess-number-{guess}")).Status);
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, server.Send($"POST /users/{guesser}/link", LinkTo(Victim, RealServer.LinkSecret)).Status);

        // Erased, the account's identity is nobody's; linked anew with a phrase of its own, it is proved by that phrase at once.
        server.Ok($"DELETE /users/{owner}");
        var again = server.AddPlayer("the identity's next account", linkedTo: Victim);
        var (status, json) = server.Send($"POST /users/{server.AddPlayer("phone")}/link", LinkTo(Victim, RealServer.LinkSecret));
        Assert.True((status, (string?)json["Id"]) == (HttpStatusCode.OK, again), $"{status} {json}");
    }

    [Fact]
    public void Guesses_made_side_by_side_are_counted_as_they_come()
    {
        using var server = new RealServer(limits: new() { Proxies = [IPAddress.Loopback] });
        server.AddPlayer("victim", linkedTo: Victim);
        var guessers = Enumerable.Range(0, 8).Select(device => server.AddPlayer($"guesser {device}")).ToList();

        var answers = new HttpStatusCode[24];
        Parallel.For(0, answers.Length, new() { MaxDegreeOfParallelism = answers.Length }, guess => answers[guess] = server.Send(
            $"POST /users/{guessers[guess % guessers.Count]}/link", LinkTo(Victim, $"a-wrong-guess-number-{guess}"),
            forwardedFor: $"2001:db8:{guess:x}::1").Status);

        Assert.Equal(5, answers.Count(status => status == HttpStatusCode.Forbidden));
        Assert.Equal(19, answers.Count(status => status == HttpStatusCode.TooManyRequests));
    }
}
