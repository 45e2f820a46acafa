using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Pomvale.LocalServer;

/// <summary>A save's text, and the like balance in it: no call sends likes, so the board is ranked by this.</summary>
internal sealed record UploadedSave(string Text, int Likes)
{
    private const string LikeKey = "Currency_Like";

    /// <exception cref="BadHttpRequestException">The text is not a save, and must not replace one.</exception>
    public static UploadedSave Parse(string text)
    {
        try
        {
            if (JsonSerializer.Deserialize<SaveFile>(text, JsonSerializerOptions.Web) is { Format: > 0, Values: { } values })
            {
                var balance = values.GetValueOrDefault(LikeKey);
                var likes = balance.ValueKind == JsonValueKind.Number ? balance.GetDouble() : 0;
                return new(text, (int)Math.Clamp(likes, 0, int.MaxValue));
            }
        }
        catch (JsonException)
        {
            // Refused below, like JSON of any other shape.
        }

        throw new BadHttpRequestException("\"Metadata\" is not a save.");
    }

    private sealed record SaveFile(int Format, Dictionary<string, JsonElement>? Values);
}
