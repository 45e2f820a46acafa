using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Pomvale.LocalServer;

/// <summary>The texts in a call's JSON object. Whatever is malformed is refused with its reason.</summary>
internal sealed class RequestBody(Dictionary<string, string?> members)
{
    private const int LongestText = 2048;

    public static async Task<RequestBody> Read(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method) && !HttpMethods.IsPut(request.Method)) return new([]);

        try
        {
            var members = await JsonSerializer.DeserializeAsync<Dictionary<string, string?>>(request.Body);
            return new(members ?? throw new JsonException());
        }
        catch (JsonException)
        {
            throw new BadHttpRequestException("The body must be a JSON object of texts.");
        }
    }

    public string? Optional(string key, int longest = LongestText) => members.GetValueOrDefault(key) switch
    {
        { } text when text.Length > longest => throw new BadHttpRequestException($"\"{key}\" is over {longest} letters."),
        var text => text,
    };

    public string Required(string key) => Optional(key) is { } text && !string.IsNullOrWhiteSpace(text)
        ? text
        : throw new BadHttpRequestException($"\"{key}\" is missing.");
}
