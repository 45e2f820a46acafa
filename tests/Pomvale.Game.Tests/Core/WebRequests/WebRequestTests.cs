/*
 * Checks what the game sends to its web services and how it takes their answers. Finished results
 * are handed straight to a response, so no network is involved: one test looks at whether the
 * answer was parsed, another at what reached the log. The last builds requests and compares their
 * JSON bodies. The private Request and Response are the smallest types that show these rules.
 */
using System.Text;
using System.Text.Json;
using Pomvale.Engine.Web;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Services.CloudSave;

namespace Pomvale.Game.Tests.Core.WebRequests;

public sealed class WebRequestTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Status 200 alone is not enough: the second case has it, but its data could not be processed,
    /// so the body stays unparsed and the response counts as failed.
    /// </summary>
    [Theory]
    [InlineData(HttpOutcome.Success, 200, "body")]
    [InlineData(HttpOutcome.DataProcessingError, 200, null)]
    [InlineData(HttpOutcome.ProtocolError, 404, null)]
    public void Only_a_whole_and_successful_answer_is_parsed(HttpOutcome outcome, int status, string? parsed)
    {
        var response = new Response();

        response.SetFinishedRequest(new(outcome, status, [.. "body"u8], null));

        Assert.Equal((parsed, parsed is null, parsed is not null), (response.Parsed, response.IsFailed, response.IsOk));
    }

    /// <summary>
    /// The repeats give secrets of 400 and 1,600 characters and metadata of 1,080,000. A secret has
    /// to be masked whether or not it fits in the logged head.
    /// </summary>
    [Theory]
    [InlineData("Secret", "key-", 100)]
    [InlineData("Secret", "key-", 400)]
    [InlineData("Metadata", "<save>", 180_000)]
    public void The_log_keeps_a_short_head_of_an_answer_and_never_its_secret(string member, string part, int times)
    {
        var value = string.Concat(Enumerable.Repeat(part, times));
        var body = JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, object> { ["Id"] = "my/id", [member] = value });
        var log = new List<string>();
        player.App.Log.Written += entry => log.Add(entry.Message);
        var response = new ReadUserResponse();

        // The body is prepared first and the outcome passed along with the result, as
        // SetFinishedRequest receives it here.
        response.SetFinishedRequest(new(HttpOutcome.Success, 200, body, null) { Prepared = response.Prepare(body) });

        // Shortening and masking touch only the log; the caller still gets the whole value.
        Assert.Equal(value, member == "Secret" ? response.Secret : response.Metadata);
        var line = Assert.Single(log, line => line.StartsWith("Response: "));
        Assert.True(line.Length < 2 * Redaction.LoggedHead, line);
        Assert.DoesNotContain("key-", line);
        Assert.Equal(member == "Secret", line.Contains("\"Secret\":\"***\""));
    }

    [Fact]
    public void A_body_leaves_out_what_says_nothing()
    {
        // Blank text, the number 0, an empty list and a default date are all left out. In the full
        // request the 0 inside the list stays, since only whole members are judged.
        IWebRequest<Response> empty = new Request { Name = "  " };
        IWebRequest<Response> full = new Request { Name = "Pip", Share = 1.5f, Ids = [0] };

        Assert.Equal("{}", Encoding.UTF8.GetString(empty.Body));
        Assert.Equal("""{"Name":"Pip","Share":1.5,"Ids":[0]}""", Encoding.UTF8.GetString(full.Body));
    }

    private sealed class Request() : WebRequest<Response>(WebRequestMethod.Put, "address", "key", timeout: 1)
    {
        public string? Name { get; init; }
        public float Share { get; init; }
        public List<int> Ids { get; init; } = [];
        public DateTime Since { get; init; }
    }

    private sealed class Response : WebResponse
    {
        public string? Parsed { get; private set; }

        /// <summary>
        /// Stays unset unless the base class calls this, so a null Parsed shows that parsing was
        /// skipped.
        /// </summary>
        protected override void ParseResponseData() => Parsed = RawText;
    }
}
