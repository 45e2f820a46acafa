/*
 * Sends one request to a local TCP listener that replies with raw text, and checks how Http sorts
 * the reply into an outcome, a status and a body. Writing the bytes by hand allows replies that a
 * proper server would not give, such as a cut body or no HTTP at all.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pomvale.Engine.Web;

namespace Pomvale.Engine.Tests.Web;

public sealed class HttpTests
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", HttpOutcome.Success, 200, "hi")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 2\r\n\r\nno", HttpOutcome.ProtocolError, 404, "no")]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: http://127.0.0.1:1/\r\n\r\n", HttpOutcome.ProtocolError, 302, "")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut", HttpOutcome.DataProcessingError, 200, "")]
    [InlineData("garbage\r\n\r\n", HttpOutcome.ConnectionError, 0, "")]
    public async Task Each_kind_of_answer_is_told_apart(string answer, HttpOutcome outcome, int status, string body)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var http = new Http(new() { DataFolder = "" });

        // The call is left running while the server side accepts and answers; awaiting it here
        // would wait for a reply that nobody has sent yet.
        var call = http.Send(new(HttpMethod.Get, $"http://{server.LocalEndpoint}/") { Timeout = 30 });
        // Closing the connection at the end of this block ends the reply: 3 of the 99 promised
        // bytes then count as a cut body.
        using (var connection = await server.AcceptTcpClientAsync())
        {
            var request = new StreamReader(connection.GetStream());
            // Reads the request up to the blank line that ends its headers before answering.
            while (await request.ReadLineAsync() is { Length: > 0 }) { }
            await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        }

        var result = await call;
        Assert.Equal((outcome, status, body), (result.Outcome, result.Status, result.Text));
    }
}
