using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Pomvale.LocalServer;

/// <summary>A save's text, and the like balance in it: no call sends likes, so the board is ranked by this.</summary>
internal sealed record UploadedSave(string Text, long Likes)
{
    /// <summary>
    /// Far more than a save of years of play. A full read answers with the save escaped, which may take six times its size,
    /// and stays well within what the game reads.
    /// </summary>
    public const int LargestBytes = 1024 * 1024;

    /// <summary>
    /// The most that a balance holds in the game (its CurrencyData.MaxBalance). The game counts a stored balance above it
    /// as damage, and every tip and pile ends in a balance, so no save that the game made holds a larger amount, and
    /// none that holds one may rank on the board.
    /// </summary>
    public const float LargestAmount = 1e12f;

    /// <summary>The most likes that a save may rank with: the largest amount as the game writes it.</summary>
    public static readonly long LargestLikes = (long)(decimal)LargestAmount;

    private const string LikeKey = "Currency_Like";

    /// <summary>The game writes a float that is not a number as one of these texts.</summary>
    private static readonly string[] NamedNumbers = ["NaN", "Infinity", "-Infinity"];

    /// <summary>The keys of the save whose values are amounts: balances, tips and piles waiting to be collected.</summary>
    private static readonly HashSet<string> AmountKeys =
        ["Money", "Gem", "Like", "Dishes", "Flower_Service_4_3", "Buffet_Currency_Collect", "Lake_CurrencyCollect", "Marketer_CurrencyCollect"];

    /// <summary>The limit as the game writes it, with the float's seven digits, rather than as the float is stored.</summary>
    private static readonly string AmountRule =
        string.Create(CultureInfo.InvariantCulture, $"a number from 0 to {(decimal)LargestAmount:N0}, the most that the game holds");

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <exception cref="BadHttpRequestException">The text is not a save, and must not replace one.</exception>
    public static UploadedSave Parse(string text)
    {
        if (Encoding.UTF8.GetByteCount(text) > LargestBytes)
        {
            throw new BadHttpRequestException(
                $"\"Metadata\" is over {LargestBytes / 1024 / 1024} MiB.", StatusCodes.Status413PayloadTooLarge);
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, Strict);
        }
        catch (InvalidOperationException)
        {
            // The names are read whole as they are weighed for repeats.
            throw HalfAPair();
        }
        catch (JsonException)
        {
            if (RepeatedMember.In(Encoding.UTF8.GetBytes(text)) is { } path)
            {
                throw new BadHttpRequestException($"\"Metadata\" gives \"{path}\" twice, and a save gives each member once.");
            }

            throw NotASave();
        }

        using (document)
        {
            // Read as the game reads a save, so that none is stored that the game would refuse.
            if (StoreFormat.ValuesOf(document.RootElement) is not { } values) throw NotASave();

            foreach (var member in values.EnumerateObject())
            {
                if (!IsUnicode(member)) throw HalfAPair();

                var (key, value) = (member.Name, member.Value);

                var amount = IsAmount(key);
                if (Numbers(value).Any(number => !IsSound(number, amount)))
                {
                    throw new BadHttpRequestException(amount
                        ? $"\"Metadata\" holds an amount under \"{key}\" that is not {AmountRule}."
                        : $"\"Metadata\" holds a number under \"{key}\" that is not finite.");
                }
            }

            var likes = values.TryGetProperty(LikeKey, out var balance) && balance.ValueKind == JsonValueKind.Number
                ? balance.GetDouble()
                : 0;
            return new(text, (long)Math.Clamp(likes, 0, LargestLikes));
        }
    }

    private static BadHttpRequestException HalfAPair() =>
        new("\"Metadata\" holds a text or a member's name with half of a surrogate pair alone.");

    private static BadHttpRequestException NotASave() => new(
        $"\"Metadata\" is not a save: a save is {{\"format\":{StoreFormat.Current},\"values\":{{…}}}}, named so.");

    private static bool IsAmount(string key) => AmountKeys.Contains(key)
        || key.StartsWith("Currency_", StringComparison.Ordinal)
        || (key.StartsWith("Tip", StringComparison.Ordinal) && !key.StartsWith("TipTime", StringComparison.Ordinal));

    /// <summary>
    /// A number that does not fit a double counts as not finite. An amount is read as the game reads it, as a float, so
    /// that the largest balance, as the game writes it, is within the limit, and one float more is not.
    /// </summary>
    private static bool IsSound(JsonElement number, bool amount) => number.ValueKind switch
    {
        JsonValueKind.Number when amount =>
            float.TryParse(number.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && value is >= 0 and <= LargestAmount,
        JsonValueKind.Number =>
            double.TryParse(number.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && double.IsFinite(value),
        _ => !amount || !NamedNumbers.Contains(number.GetString()),
    };

    /// <summary>
    /// Whether every text in a value, and every member's name in it, at any depth, is Unicode. An escape may name half of a
    /// surrogate pair alone, which no save of the game holds and which the game cannot read.
    /// </summary>
    private static bool IsUnicode(JsonProperty member)
    {
        try
        {
            return Texts(member.Value).Prepend(member.Name).All(text => text is not null);
        }
        catch (InvalidOperationException)
        {
            return false;
        }

        static IEnumerable<string?> Texts(JsonElement value) => value.ValueKind switch
        {
            JsonValueKind.String => [value.GetString()],
            JsonValueKind.Array => value.EnumerateArray().SelectMany(Texts),
            JsonValueKind.Object => value.EnumerateObject().SelectMany(member => Texts(member.Value).Prepend(member.Name)),
            _ => [],
        };
    }

    /// <summary>The numbers in a value, at any depth, and its texts, which may name a number that is not finite.</summary>
    private static IEnumerable<JsonElement> Numbers(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number or JsonValueKind.String => [value],
        JsonValueKind.Array => value.EnumerateArray().SelectMany(Numbers),
        JsonValueKind.Object => value.EnumerateObject().SelectMany(member => Numbers(member.Value)),
        _ => [],
    };
}
