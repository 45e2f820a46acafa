using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Pomvale.LocalServer;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>The server as a crowd, an attacker or a proxy meets it, over real sockets on loopback.</summary>
public sealed class ServerFrontTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void Idle_connections_beyond_the_limit_are_dropped_at_once_the_rest_in_time_and_a_real_call_is_still_answered()
    {
        using var server = new RealServer(limits: new()
        {
            MostConnections = 50,
            HeadersTimeout = TimeSpan.FromSeconds(2),
            KeepAliveTimeout = TimeSpan.FromSeconds(2),
        });
        var id = server.AddPlayer("laptop", likes: 3);
        var port = new Uri(server.Address).Port;
        var idle = new List<Socket>();
        try
        {
            for (var i = 0; i < 300; i++)
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                socket.Connect(IPAddress.Loopback, port);
                idle.Add(socket);
            }

            // Those over the limit are closed at once; those within it once they have sent no headers for too long.
            var watch = Stopwatch.StartNew();
            Assert.InRange(CountClosed(idle, TimeSpan.FromSeconds(1.5)), 250, 300);
            while (CountClosed(idle, TimeSpan.Zero) < 300 && watch.Elapsed < Patience) Thread.Sleep(100);
            Assert.Equal(300, CountClosed(idle, TimeSpan.Zero));
            Assert.Equal(3, (int)server.Ok($"GET /likes/tops/{id}")[0]!["Like"]!);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public void A_crowd_of_slow_uploads_from_one_account_runs_a_few_at_a_time_and_leaves_the_others_answered()
    {
        using var server = new RealServer(limits: new() { CallsPerCaller = 2, WaitingPerCaller = 2 });
        var (crowd, other) = (server.AddPlayer("crowd"), server.AddPlayer("other", likes: 5));
        var port = new Uri(server.Address).Port;
        var uploads = Enumerable.Range(0, 6).Select(_ => new Socket(SocketType.Stream, ProtocolType.Tcp)).ToList();
        try
        {
            // Each declares a body of 1 MB and sends only its first bytes, as a slow or a malicious caller would.
            foreach (var upload in uploads)
            {
                upload.Connect(IPAddress.Loopback, port);
                upload.Send(Encoding.ASCII.GetBytes(
                    $"PUT /api/v1/users/{crowd} HTTP/1.1\r\nHost: x\r\nx-api-key: {RealServer.Key}\r\n"
                    + $"Authorization: Bearer {server.SecretOf(crowd)}\r\nContent-Length: 1000000\r\n\r\n{{\"Metadata\":\""));
                Thread.Sleep(50);
            }

            // Two are read, two wait, and the others are told at once to come back; none of those read is answered
            // before its body is whole, or until it has been too slow for five seconds.
            Thread.Sleep(1000);
            var answers = uploads.Select(upload => Answer(upload, TimeSpan.Zero)).ToList();
            Assert.Equal(["", "", "", "", "429", "429"], answers.Order());
            Assert.Equal(5, (int)server.Ok($"GET /likes/tops/{other}")[0]!["Like"]!);
        }
        finally
        {
            uploads.ForEach(socket => socket.Dispose());
        }

        // A body over the limit is refused by its length alone, and one that is not an upload's is refused far sooner.
        using var large = new Socket(SocketType.Stream, ProtocolType.Tcp);
        large.Connect(IPAddress.Loopback, port);
        large.Send(Encoding.ASCII.GetBytes(
            $"POST /api/v1/users HTTP/1.1\r\nHost: x\r\nx-api-key: {RealServer.Key}\r\nContent-Length: 100000\r\n\r\n"));
        Assert.Equal("413", Answer(large, Patience));
        var (status, json) = server.Send("POST /users", $"{{\"Id\":\"{new string('a', 100_000)}\"}}");
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, status);
        Assert.Contains("over 64 KiB", (string?)json["Error"]);

        // One that tells no length is refused as it streams past the limit.
        using var streamed = new Socket(SocketType.Stream, ProtocolType.Tcp);
        streamed.Connect(IPAddress.Loopback, port);
        streamed.Send(Encoding.ASCII.GetBytes(
            $"POST /api/v1/users HTTP/1.1\r\nHost: x\r\nx-api-key: {RealServer.Key}\r\nTransfer-Encoding: chunked\r\n\r\n"));
        for (var chunk = 0; chunk < 10; chunk++) streamed.Send(Encoding.ASCII.GetBytes($"2000\r\n{new string('a', 0x2000)}\r\n"));
        Assert.Equal("413", Answer(streamed, Patience));

        // A chunk's size that does not fit a number is malformed, like any other.
        using var overflowing = new Socket(SocketType.Stream, ProtocolType.Tcp);
        overflowing.Connect(IPAddress.Loopback, port);
        overflowing.Send(Encoding.ASCII.GetBytes(
            $"PUT /api/v1/users/{other} HTTP/1.1\r\nHost: x\r\nx-api-key: {RealServer.Key}\r\n"
            + $"Authorization: Bearer {server.SecretOf(other)}\r\nTransfer-Encoding: chunked\r\n\r\nFFFFFFFFFFFFFFFFF\r\n"));
        Assert.Equal("400", Answer(overflowing, Patience));
        Assert.DoesNotContain(server.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    [Fact]
    public void Large_bodies_take_their_turns_across_accounts_while_small_calls_go_on()
    {
        using var server = new RealServer(limits: new() { LargeBodiesInAll = 1 });
        var (first, second) = (server.AddPlayer("first"), server.AddPlayer("second", likes: 5));
        var port = new Uri(server.Address).Port;
        using var holding = new Socket(SocketType.Stream, ProtocolType.Tcp);
        using var waiting = new Socket(SocketType.Stream, ProtocolType.Tcp);
        foreach (var (socket, id) in new[] { (holding, first), (waiting, second) })
        {
            socket.Connect(IPAddress.Loopback, port);
            socket.Send(Encoding.ASCII.GetBytes(
                $"PUT /api/v1/users/{id} HTTP/1.1\r\nHost: x\r\nx-api-key: {RealServer.Key}\r\n"
                + $"Authorization: Bearer {server.SecretOf(id)}\r\nContent-Length: 1000000\r\n\r\n{{\"Name\":\""));
            Thread.Sleep(100);
        }

        Assert.Equal(5, (int)server.Ok($"GET /likes/tops/{second}")[0]!["Like"]!);

        // The second upload, whole, is read only once the first has gone.
        waiting.Send(Encoding.ASCII.GetBytes("Ann\"}".PadRight(1000000 - 9)));
        Assert.Equal("", Answer(waiting, TimeSpan.FromSeconds(1)));
        holding.Close();
        Assert.Equal("200", Answer(waiting, Patience));
        Assert.Equal("Ann", (string?)server.Ok($"GET /users/{second}")["Name"]);
    }

    [Fact]
    public void Slow_uploads_hold_only_their_addresses_share_of_the_turns_and_for_a_time_and_never_a_full_read()
    {
        var bodyTime = TimeSpan.FromSeconds(3);
        using var server = new RealServer(limits: new()
        {
            Proxies = [IPAddress.Loopback],
            LargeBodiesInAll = 4,
            LargeTurnsPerAddress = 2,
            LargeBodyTime = bodyTime,
        });
        var (slow, honest) = (Enumerable.Range(0, 3).Select(i => server.AddPlayer($"slow-{i}")).ToList(), server.AddPlayer("honest", likes: 5));
        var port = new Uri(server.Address).Port;

        // Four uploads from one address, two from another, each of them with a body of 1 MB of which it sends nothing.
        (string Account, string Address)[] callers =
        [
            (slow[0], "203.0.113.1"), (slow[0], "203.0.113.1"), (slow[1], "203.0.113.1"), (slow[1], "203.0.113.1"),
            (slow[2], "203.0.113.2"), (slow[2], "203.0.113.2"),
        ];
        var uploads = callers.Select(_ => new Socket(SocketType.Stream, ProtocolType.Tcp)).ToList();
        try
        {
            foreach (var (upload, (account, address)) in uploads.Zip(callers))
            {
                upload.Connect(IPAddress.Loopback, port);
                upload.Send(Encoding.ASCII.GetBytes(
                    $"PUT /api/v1/users/{account} HTTP/1.1\r\nHost: x\r\nx-api-key: {RealServer.Key}\r\nX-Forwarded-For: {address}\r\n"
                    + $"Authorization: Bearer {server.SecretOf(account)}\r\nContent-Length: 1000000\r\n\r\n"));
            }

            // Every turn for large bodies is taken, and the full read of a player elsewhere is answered at once all the same.
            Thread.Sleep(300);
            var watch = Stopwatch.StartNew();
            var (status, save) = server.Send($"GET /users/{honest}", forwardedFor: "198.51.100.7");
            Assert.Equal(HttpStatusCode.OK, status);
            Assert.NotEmpty((string)save["Metadata"]!);
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));

            // The first address read two of its four, and each of the four that were read is refused once its time is out.
            Thread.Sleep(bodyTime - watch.Elapsed + TimeSpan.FromSeconds(0.7));
            Assert.Equal(["", "", "408", "408", "408", "408"], uploads.Select(upload => Answer(upload, TimeSpan.Zero)).Order());
        }
        finally
        {
            uploads.ForEach(socket => socket.Dispose());
        }

        // Each is a line of the access log, with no stack trace beside it.
        var logged = Stopwatch.StartNew();
        while (server.Log.Lines.Count(line => line.Contains(" 408 ", StringComparison.Ordinal)) < 4 && logged.Elapsed < Patience) Thread.Sleep(20);
        Assert.Equal(4, server.Log.Lines.Count(line => line.Contains("PUT /api/v1/users/{id} account=", StringComparison.Ordinal) && line.Contains(" 408 ", StringComparison.Ordinal)));
        Assert.DoesNotContain(server.Log.Lines, line => line.Contains("   at ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_caller_with_many_accounts_holds_only_its_share_of_the_connections_and_waits_for_a_turn_only_so_long()
    {
        var longestWait = TimeSpan.FromSeconds(1.5);
        using var server = new RealServer(limits: new()
        {
            Proxies = [IPAddress.Loopback],
            MostConnections = 100,
            WaitingPerCaller = 2,
            LargeBodiesInAll = 2,
            LongestWait = longestWait,
        });
        var accounts = Enumerable.Range(0, 20).Select(i => server.AddPlayer($"mallory-{i}")).ToList();
        var honest = server.AddPlayer("honest", likes: 5);
        var port = new Uri(server.Address).Port;

        // From one address, every account sends its uploads' headers alone and keeps the connection open.
        var uploads = new List<Socket>();
        try
        {
            foreach (var account in accounts.SelectMany(account => Enumerable.Repeat(account, 2)))
            {
                var upload = new Socket(SocketType.Stream, ProtocolType.Tcp);
                uploads.Add(upload);
                upload.Connect(IPAddress.Loopback, port);
                upload.Send(Encoding.ASCII.GetBytes(
                    $"PUT /api/v1/users/{account} HTTP/1.1\r\nHost: x\r\nx-api-key: {RealServer.Key}\r\nX-Forwarded-For: 203.0.113.1\r\n"
                    + $"Authorization: Bearer {server.SecretOf(account)}\r\nContent-Length: 8000000\r\n\r\n"));
            }

            // Beyond its share of a tenth of the connections, and beyond the two of its uploads that may wait for its turns,
            // the address is told at once to come back, and those connections are closed; the calls of another address are
            // answered meanwhile, and that address's upload waits for a turn only so long.
            Thread.Sleep(500);
            var answered = uploads.Select(upload => Answer(upload, TimeSpan.Zero)).ToList();
            Assert.Equal(36, answered.Count(status => status == "429"));
            Assert.All(uploads.Where((_, i) => answered[i] == "429"), upload => Assert.NotEqual(-1, Drained(upload)));
            Assert.Equal(5, (int)server.Ok($"GET /likes/tops/{honest}")[0]!["Like"]!);
            var watch = Stopwatch.StartNew();
            var (status, _) = server.Send($"PUT /users/{honest}", new { Name = new string('a', 70_000) }, forwardedFor: "198.51.100.7");
            Assert.Equal(HttpStatusCode.ServiceUnavailable, status);
            Assert.NotNull(server.LastRetryAfter);
            Assert.InRange(watch.Elapsed, longestWait - TimeSpan.FromSeconds(0.1), longestWait + TimeSpan.FromSeconds(2));

            // Of the four calls that hold or wait for its turns, the two that waited for a turn are refused once their wait is out.
            Assert.Equal(["", "", "503", "503"], uploads.Where((_, i) => answered[i] == "").Select(upload => Answer(upload, TimeSpan.Zero)).Order());
        }
        finally
        {
            uploads.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public void The_log_tells_at_most_once_a_minute_that_the_connection_limit_is_reached()
    {
        var clock = new FakeTimeProvider(DateTimeOffset.UtcNow);
        using var server = new RealServer(limits: new() { MostConnections = 10 }, time: clock);
        var port = new Uri(server.Address).Port;
        bool Told(int times) => server.Log.Lines.Count(line => line.Contains("connections that it may", StringComparison.Ordinal)) == times;
        void Crowd()
        {
            var idle = Enumerable.Range(0, 20).Select(_ => new Socket(SocketType.Stream, ProtocolType.Tcp)).ToList();
            idle.ForEach(socket => socket.Connect(IPAddress.Loopback, port));
            var watch = Stopwatch.StartNew();
            while (CountClosed(idle, TimeSpan.FromSeconds(0.1)) < 10 && watch.Elapsed < Patience) { }
            idle.ForEach(socket => socket.Dispose());
            Thread.Sleep(300);
        }

        Assert.True(Told(0));
        Crowd();
        Assert.True(Told(1));
        Crowd();
        Assert.True(Told(1));
        clock.Advance(TimeSpan.FromMinutes(1));
        Crowd();
        Assert.True(Told(2));
    }

    [Fact]
    public void Full_reads_of_large_saves_take_their_turns_among_themselves_so_that_readers_who_read_nothing_hold_little()
    {
        using var server = new RealServer(limits: new() { LargeAnswersInAll = 1 });
        var (first, second) = (server.AddPlayer("first"), server.AddPlayer("second", likes: 5));

        // A save of quotes, which its full read answers escaped at twice its size; the first reader asks for it five times
        // over, so that its answers fill what the system keeps for its connection and wait to be read.
        var quotes = string.Concat(Enumerable.Repeat("\\\"", 400_000));
        server.Upload(first, "{\"format\":1,\"values\":{\"Note\":\"" + quotes + "\"}}");
        // One answer and its headers, and what may be counted twice as it goes from one end to the other.
        var answer = server.Read($"GET /users/{first}").Bytes.Length + 65_536;
        var port = new Uri(server.Address).Port;
        using var holding = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        using var waiting = new Socket(SocketType.Stream, ProtocolType.Tcp);
        void Read(Socket socket, string id, int reads)
        {
            socket.Connect(IPAddress.Loopback, port);
            var read = $"GET /api/v1/users/{id} HTTP/1.1\r\nHost: x\r\nx-api-key: {RealServer.Key}\r\n"
                + $"Authorization: Bearer {server.SecretOf(id)}\r\n\r\n";
            socket.Send(Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(read, reads))));
        }

        // Each answer lets its turn go once it is all in the system's buffers, so the second reader comes only once more
        // than one answer has gone out: the next then holds the turn, and the buffers cannot take the whole of it.
        Read(holding, first, 5);
        var watch = Stopwatch.StartNew();
        var unread = Unread(holding);
        for (; unread <= answer && watch.Elapsed < Patience; unread = Unread(holding)) Thread.Sleep(20);
        Assert.True(unread > answer, $"{unread} bytes of answers wait to be read");
        Read(waiting, second, 1);
        Thread.Sleep(300);

        // The first answer is not read, so it holds its turn; small calls go on, and the second full read waits for it.
        Assert.Equal(5, (int)server.Ok($"GET /likes/tops/{second}")[0]!["Like"]!);
        Assert.Equal("", Answer(waiting, TimeSpan.FromSeconds(1)));
        holding.Close();
        Assert.Equal("200", Answer(waiting, Patience));
    }

    [Fact]
    public void Slow_readers_of_one_network_hold_only_its_share_of_the_full_reads_and_each_only_for_a_time()
    {
        var answerTime = TimeSpan.FromSeconds(2);
        using var server = new RealServer(limits: new()
        {
            Proxies = [IPAddress.Loopback],
            LargeAnswersInAll = 4,
            LargeTurnsPerNetwork = 2,
            LargeAnswerTime = answerTime,
        });
        var readers = Enumerable.Range(0, 4).Select(i => server.AddPlayer($"reader-{i}")).ToList();
        var honest = server.AddPlayer("honest");

        // Saves whose answers are twice their size, since each of their backslashes is escaped; and one of letters that
        // JSON lets stand, which the answer keeps as they are, and of lines, each of whose breaks takes two letters.
        var backslashes = "{\"format\":1,\"values\":{\"Note\":\"" + new string('\\', 1_000_000) + "\"}}";
        readers.ForEach(reader => server.Upload(reader, backslashes));
        var letters = "{\"format\":1,\"values\":{\"Note\":\"" + string.Concat(Enumerable.Repeat("<b>&'+é\U0001F600\\t", 20_000)) + "\"}}"
            + string.Concat(Enumerable.Repeat("\r\n\t", 20_000));
        server.Upload(honest, letters);

        // Four slow readers in two /64s of one /48, who ask for their saves five times over and read nothing, so that their
        // answers fill what the system keeps for their connections and wait to be read.
        var port = new Uri(server.Address).Port;
        var slow = readers.Select(_ => new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 }).ToList();
        try
        {
            foreach (var (socket, (reader, i)) in slow.Zip(readers.Select((reader, i) => (reader, i))))
            {
                socket.Connect(IPAddress.Loopback, port);
                var read = $"GET /api/v1/users/{reader} HTTP/1.1\r\nHost: x\r\nx-api-key: {RealServer.Key}\r\n"
                    + $"X-Forwarded-For: 2001:db8:1:{i % 2}::1\r\nAuthorization: Bearer {server.SecretOf(reader)}\r\n\r\n";
                socket.Send(Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(read, 5))));
            }

            // Their network holds two of the four turns, so a player elsewhere reads at once, and gets its save as it was
            // uploaded, in an answer of about its size.
            Thread.Sleep(300);
            var watch = Stopwatch.StartNew();
            var (status, bytes) = server.Read($"GET /users/{honest}");
            Assert.Equal(HttpStatusCode.OK, status);
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
            Assert.Equal(letters, (string?)System.Text.Json.Nodes.JsonNode.Parse(bytes)!["Metadata"]);
            var size = Encoding.UTF8.GetByteCount(letters);
            Assert.InRange(bytes.Length, size, size + letters.Count(letter => letter is '"' or '\\' or '\r' or '\n' or '\t') + 1024);

            // Each answer that waits to be read is cut once its time is out (the slowest rate, which would cut it too, says
            // nothing in the log), and the two readers that waited then have their turns.
            var cut = new List<TimeSpan>();
            while (cut.Count < 4 && watch.Elapsed < Patience)
            {
                if (server.Log.Lines.Count(line => line.Contains("did not go whole", StringComparison.Ordinal)) > cut.Count) cut.Add(watch.Elapsed);
                else Thread.Sleep(20);
            }

            Assert.Equal(4, cut.Count);
            Assert.InRange(cut[1], answerTime - TimeSpan.FromSeconds(1), answerTime + TimeSpan.FromSeconds(3));
        }
        finally
        {
            slow.ForEach(socket => socket.Dispose());
        }

        Assert.DoesNotContain(server.Log.Lines, line => line.Contains("   at ", StringComparison.Ordinal));
    }

    [Fact]
    public void Refused_calls_shut_out_only_the_caller_that_made_them_whom_a_named_proxy_tells_apart()
    {
        using var server = new RealServer(limits: new() { Proxies = [IPAddress.Loopback] });
        var (guesser, player) = (server.AddPlayer("guesser"), server.AddPlayer("player", likes: 2));
        const string Mallory = "203.0.113.5";
        for (var guess = 0; guess < 30; guess++)
        {
            var (status, _) = guess % 2 == 0
                ? server.Send($"GET /users/{player}", secret: $"guess-{guess}", forwardedFor: Mallory)
                : server.Send($"GET /users/{player}", key: $"a-guess-at-the-key-{guess}", forwardedFor: Mallory);
            Assert.Equal(HttpStatusCode.Unauthorized, status);
        }

        // The address that guessed is told nothing more, not even of a right key, while a secret still proves its account.
        Assert.Equal(HttpStatusCode.TooManyRequests, server.Send($"GET /users/{player}", secret: "guess-31", forwardedFor: Mallory).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, server.Send("POST /users", new { Id = "new" }, forwardedFor: Mallory).Status);
        Assert.Equal(HttpStatusCode.OK, server.Send($"GET /users/{player}", forwardedFor: Mallory).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, server.Send($"GET /users/{player}", secret: "guess", forwardedFor: "198.51.100.9").Status);

        // An account that is refused another's calls shuts out only itself, from every address.
        var victim = server.AddPlayer("victim");
        for (var guess = 0; guess < 30; guess++)
        {
            var status = server.Send($"GET /users/{victim}", secret: server.SecretOf(guesser), forwardedFor: $"192.0.2.{guess}").Status;
            Assert.Equal(HttpStatusCode.Forbidden, status);
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, server.Send($"GET /users/{guesser}", forwardedFor: "192.0.2.99").Status);
        Assert.Equal(HttpStatusCode.OK, server.Send($"GET /users/{player}", forwardedFor: "192.0.2.1").Status);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("127.0.0.2")]
    public void Without_a_named_proxy_a_forwarded_address_is_not_believed_and_the_log_says_so_once(string? namedProxy)
    {
        using var server = new RealServer(limits: new() { Proxies = namedProxy is null ? [] : [IPAddress.Parse(namedProxy)] });
        var id = server.AddPlayer("player");
        for (var guess = 0; guess < 30; guess++)
        {
            server.Send($"GET /users/{id}", secret: $"guess-{guess}", forwardedFor: $"192.0.2.{guess}");
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, server.Send($"GET /users/{id}", secret: "guess", forwardedFor: "198.51.100.1").Status);
        Assert.Equal(HttpStatusCode.OK, server.Send($"GET /users/{id}").Status);
        var told = Assert.Single(server.Log.Lines, line => line.Contains("X-Forwarded-For", StringComparison.Ordinal));
        Assert.StartsWith("Warning:", told);
        Assert.Contains("127.0.0.1 is not a named proxy", told);
    }

    /// <summary>The server listens on 127.0.0.1 alone, so no call ever comes from these, and none would be believed.</summary>
    [Theory]
    [InlineData("::1")]
    [InlineData("::ffff:127.0.0.1")]
    [InlineData("192.168.1.10")]
    public async Task A_proxy_that_can_never_reach_the_server_is_refused_at_start_by_name(string proxy)
    {
        var folder = Directory.CreateTempSubdirectory("pomvale-proxy-");
        try
        {
            var database = Path.Combine(folder.FullName, "accounts.db");
            var refusal = await Assert.ThrowsAsync<ArgumentException>(() => GameServer.Start(
                database, RealServer.Key, limits: new() { Proxies = [IPAddress.Loopback, IPAddress.Parse(proxy)] }));
            Assert.Contains($"--proxy {proxy} ", refusal.Message);
            Assert.Contains("127.0.0.1", refusal.Message);
            Assert.False(File.Exists(database));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_callers_text_reaches_the_log_with_its_control_characters_escaped_and_cut_short()
    {
        using var server = new RealServer();
        var forged = "\u001B]0;owned\u0007\u001B[2J\nInformation: GET account=x 200 1B\u202E";
        var id = Uri.EscapeDataString(forged + new string('A', 4000));

        Assert.Equal(HttpStatusCode.Unauthorized, server.Send($"GET /users/{id}").Status);

        // The line is written once the answer has gone, so it may come a moment after it.
        var line = LoggedOnce(server, "account=");
        Assert.DoesNotContain(line, letter => char.IsControl(letter) || letter == '\u202E');
        Assert.Contains(@"account=\u001B]0;owned\u0007\u001B[2J\u000AInformation", line);
        Assert.InRange(line.Length, 100, 200);
        Assert.Contains($"...({forged.Length + 4000} letters) 401", line);

        // The method is the caller's to choose as well, as long as the request line may be.
        server.Send($"{new string('X', 6000)} /users/x");
        var method = LoggedOnce(server, "XXXX");
        Assert.InRange(method.Length, 100, 300);
        Assert.Contains("...(6000 letters) ", method);
    }

    /// <summary>The one line of the log that holds the text, waiting for it as long as the test's patience lasts.</summary>
    private static string LoggedOnce(RealServer server, string text)
    {
        var watch = Stopwatch.StartNew();
        while (!server.Log.Lines.Any(line => line.Contains(text, StringComparison.Ordinal)) && watch.Elapsed < Patience) Thread.Sleep(20);
        return Assert.Single(server.Log.Lines, line => line.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>How many of the sockets the server has closed, waiting for each at most so long in all.</summary>
    private static int CountClosed(List<Socket> sockets, TimeSpan wait)
    {
        var until = DateTime.UtcNow + wait;
        return sockets.Count(socket =>
        {
            var left = until - DateTime.UtcNow;
            if (!socket.Poll(left > TimeSpan.Zero ? left : TimeSpan.Zero, SelectMode.SelectRead)) return false;
            try
            {
                return socket.Receive(new byte[1]) == 0;
            }
            catch (SocketException)
            {
                return true;
            }
        });
    }

    /// <summary>The bytes that come on the socket after its answer until the server closes it, or -1 if it stays open.</summary>
    private static int Drained(Socket socket)
    {
        var read = 0;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(2))
        {
            if (!socket.Poll(TimeSpan.FromMilliseconds(100), SelectMode.SelectRead)) continue;
            var got = socket.Receive(new byte[4096]);
            if (got == 0) return read;
            read += got;
        }

        return -1;
    }

    /// <summary>The status of the answer that came on the socket within the wait, or "" if none came.</summary>
    /// <summary>
    /// What the server has sent on a connection that its client has not read: what waits in the client's buffer, and in
    /// the server's own, as the system tells of its end of the connection.
    /// </summary>
    private static long Unread(Socket client)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The system's buffers are read on Linux.");
        static string Hex(EndPoint? point) => point is IPEndPoint { Address: var address, Port: var port }
            ? $"{BitConverter.ToUInt32(address.MapToIPv4().GetAddressBytes()):X8}:{port:X4}"
            : "";
        var (local, remote) = (Hex(client.RemoteEndPoint), Hex(client.LocalEndPoint));
        // The server's end first, so that what moves to the client's meanwhile is counted twice rather than not at all.
        var queued = File.ReadLines("/proc/net/tcp")
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length > 4 && fields[1] == local && fields[2] == remote)
            .Sum(fields => Convert.ToInt64(fields[4].Split(':')[0], 16));
        return queued + client.Available;
    }

    private static string Answer(Socket socket, TimeSpan wait)
    {
        if (!socket.Poll(wait, SelectMode.SelectRead)) return "";
        var bytes = new byte[256];
        var read = socket.Receive(bytes);
        return read > 12 ? Encoding.ASCII.GetString(bytes, 9, 3) : "closed";
    }
}
