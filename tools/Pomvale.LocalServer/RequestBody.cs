using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Pomvale.LocalServer;

/// <summary>The texts in a call's JSON object. Whatever is malformed is refused with its reason.</summary>
internal sealed class RequestBody(Dictionary<string, string?> members)
{
    /// <summary>Letters as a reader counts them: an accented letter or an emoji with its skin tone is one.</summary>
    public const int LongestName = 24;

    private const int LongestText = 2048;

    /// <summary>
    /// The code points that Unicode marks as ignorable by default: a reader sees nothing of them, though they make another
    /// text. Among them are the joiners, the variation selectors, the tags and the Hangul fillers, which are letters.
    /// </summary>
    private static readonly (int First, int Last)[] Invisible =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x3164, 0x3164), (0xFE00, 0xFE0F), (0xFEFF, 0xFEFF),
        (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    /// <summary>A member that came twice would leave it to chance which of the two counts.</summary>
    private static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    public static async Task<RequestBody> Read(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method) && !HttpMethods.IsPut(request.Method)) return new([]);

        // The body is read whole, within the server's limit, so that a refusal can say which member came twice.
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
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

    public string Required(string key) => Optional(key) is { } text && !string.IsNullOrWhiteSpace(text)
        ? text
        : throw new BadHttpRequestException($"\"{key}\" is missing.");

    /// <summary>
    /// A name that others see on the board, composed (NFC). Characters that control, hide or turn the text around would let
    /// one name pass for another, so a name that has any is refused, like one that is too long.
    /// </summary>
    public string? Name(string key) => Optional(key) is not { } given ? null
        : NameOrNull(given) ?? throw new BadHttpRequestException(
            $"\"{key}\" must be at most {LongestName} letters, without control or direction characters and without invisible "
            + "ones such as fillers, joiners and variation selectors.");

    /// <summary>A picture's address, which the game fetches: https only, or empty for none.</summary>
    public string? Avatar(string key) => Optional(key) switch
    {
        null => null,
        "" => "",
        var given when Uri.TryCreate(given, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps
            && address.Host != "" && address.UserInfo == "" => given,
        _ => throw new BadHttpRequestException($"\"{key}\" must be an https address."),
    };

    /// <summary>The composed name, or null if it breaks the rule of <see cref="Name"/>.</summary>
    public static string? NameOrNull(string given)
    {
        var name = given.Normalize();
        var sound = name.EnumerateRunes().All(rune => rune != Rune.ReplacementChar && Rune.GetUnicodeCategory(rune) is not (
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse)
            && !Invisible.Any(range => rune.Value >= range.First && rune.Value <= range.Last));
        return sound && new StringInfo(name).LengthInTextElements <= LongestName ? name : null;
    }
}
