using System.Text;
using Pomvale.Engine.Web;
using Pomvale.Game.Core.WebRequests;

namespace Pomvale.Game.Tests.Core.WebRequests;

public sealed class WebRequestTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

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

    [Fact]
    public void A_body_leaves_out_what_says_nothing()
    {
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

        protected override void ParseResponseData(string body) => Parsed = body;
    }
}
