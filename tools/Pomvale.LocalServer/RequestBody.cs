using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Pomvale.LocalServer;

/// <summary>The texts in a call's JSON object. Whatever is malformed is refused with its reason.</summary>
internal sealed class RequestBody(Dictionary<string, string?> members)
{
    private const int LongestText = 2048;

    /// <summary>A member that came twice would leave it to chance which of the two counts.</summary>
    private static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// A body over the limit is refused by its declared length before a byte of it is read, and otherwise as soon as it
    /// streams past the limit.
    /// </summary>
    public static async Task<RequestBody> Read(HttpRequest request, long largest)
    {
        if (!HttpMethods.IsPost(request.Method) && !HttpMethods.IsPut(request.Method)) return new([]);

        if (request.ContentLength > largest)
        {
            throw new BadHttpRequestException($"The body is over {largest / 1024} KiB.", StatusCodes.Status413PayloadTooLarge);
        }

        if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
        {
            limit.MaxRequestBodySize = largest;
        }

        // The body is read whole, within the limit, so that a refusal can say which member came twice.
        using var body = new MemoryStream((int)Math.Min(request.ContentLength ?? 0, largest));

        // A body whose time is out ends its read as a cancelled one. (Kestrel would leave a read that its token cancelled in
        // progress, and fail to drain the rest of the body.)
        using var timedOut = request.HttpContext.RequestAborted.Register(request.BodyReader.CancelPendingRead);
        try
        {
            await request.Body.CopyToAsync(body);
        }
        catch (IOException malformed) when (malformed is not BadHttpRequestException && !request.HttpContext.RequestAborted.IsCancellationRequested)
        {
            // Kestrel tells of some bodies that break the protocol, such as a chunk whose size overflows, with a plain IOException.
            throw new BadHttpRequestException($"The body is malformed: {malformed.Message}");
        }

        var bytes = body.GetBuffer().AsMemory(0, (int)body.Length);
        try
        {
            var members = JsonSerializer.Deserialize<Dictionary<string, string?>>(bytes.Span, Strict);
            return new(members ?? throw new JsonException());
        }
        catch (JsonException)
        {
            throw new BadHttpRequestException(RepeatedMember.In(bytes.Span) is { } path
                ? $"The body gives \"{path}\" twice, and each member must come once."
                : "The body must be a JSON object of texts, each member once.");
        }
    }

    public string? Optional(string key, int longest = LongestText) => members.GetValueOrDefault(key) switch
    {
        { } text when text.Length > longest => throw new BadHttpRequestException($"\"{key}\" is over {longest} letters."),
        var text => text,
    };

    public string Required(string key, int longest = LongestText) =>
        Optional(key, longest) is { } text && !string.IsNullOrWhiteSpace(text)
            ? text
            : throw new BadHttpRequestException($"\"{key}\" is missing.");

    /// <summary>A name that others see on the board, composed, or refused with the rule that it breaks.</summary>
    public string? Name(string key) => Optional(key) is not { } given ? null
        : PlayerNames.Composed(given) ?? throw new BadHttpRequestException($"\"{key}\" must have {PlayerNames.Rule}.");

    /// <summary>
    /// A picture's address, which the game fetches: https only, or empty for none. One on this computer or on a network
    /// around it is refused by the game's own list, so that the board hands no such address to every player.
    /// </summary>
    public string? Avatar(string key) => Optional(key) switch
    {
        null => null,
        "" => "",
        var given when Uri.TryCreate(given, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps
            && address.Host != "" && address.UserInfo == "" => PublicAddresses.Refusal(address) is { } refusal
                ? throw new BadHttpRequestException($"\"{key}\" must be an address on the open internet: {refusal}.")
                : given,
        _ => throw new BadHttpRequestException($"\"{key}\" must be an https address."),
    };
}
