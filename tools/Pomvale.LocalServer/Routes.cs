using System.Globalization;
using System.Security.Claims;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Pomvale.LocalServer;

/// <summary>The calls that the game makes. A route refuses by throwing <see cref="BadHttpRequestException"/>.</summary>
internal sealed class Routes(AccountStore store, IdentityLocks locks, LinkLimits links, ServerLimits limits)
{
    /// <summary>The account that a call was about, for the access log.</summary>
    public const string AccountItem = "Account";

    /// <summary>Why a call was refused, for the log.</summary>
    public const string RefusalItem = "Refusal";

    /// <summary>Whether the answer went whole to a caller that was still there.</summary>
    public const string AnsweredItem = "Answered";

    /// <summary>The time within which an upload's body must come whole.</summary>
    public const string LargeBody = "LargeBody";

    /// <summary>The time within which a full read's answer must go whole.</summary>
    public const string LargeAnswerTime = "LargeAnswerTime";

    private const int BoardLength = 100;
    private const int ShortestProviderSecret = 16;

    /// <summary>How often a link is proved again when its identity changed hands meanwhile, before it is given up.</summary>
    private const int LinkAttempts = 3;

    /// <summary>The providers by their names on the wire.</summary>
    private static readonly Dictionary<string, Provider> Providers = new()
    {
        ["google.com"] = Provider.Google,
        ["apple.com"] = Provider.Apple,
        ["facebook.com"] = Provider.Facebook,
    };

    /// <summary>What a write answers when the identity is no longer as it was proved.</summary>
    private static readonly object IdentityMoved = new();

    private delegate object? Answer(string accountId, RequestBody body);

    /// <summary>An answer that may wait for a turn, as a proof of an identity does, and that may change what proves the account.</summary>
    /// <param name="ownSecret">The hash of the secret with which the call proved its account; "" if it proved none.</param>
    /// <param name="aborted">Whether the caller has gone.</param>
    private delegate Task<object?> FullAnswer(string accountId, RequestBody body, string ownSecret, CancellationToken aborted);

    /// <summary>
    /// Answers are JSON that the game parses, never HTML: their texts escape only what JSON needs, so that a save full of
    /// "&lt;" or of letters beyond ASCII is answered at about its size rather than at three to six times it.
    /// </summary>
    private static readonly JsonSerializerOptions Answers = new() { Converters = { new PlainText() } };

    /// <summary>The game reads the members by the names that they have here.</summary>
    /// <param name="timed">The call's time, which ends the write of an answer; a refusal is written even after it.</param>
    public static async Task Write(HttpContext context, object answer, CancellationToken timed = default)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(answer, Answers);
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = bytes.Length;
        await context.Response.Body.WriteAsync(bytes, timed);
        if (!context.RequestAborted.IsCancellationRequested) context.Items[AnsweredItem] = true;
    }

    /// <summary>Every refusal is an object with its reason, and a conflict says which version the server has.</summary>
    public static Task Refuse(HttpContext context, int status, string reason, int? saveVersion = null)
    {
        context.Response.StatusCode = status;
        context.Items[RefusalItem] = reason;
        return Write(context, saveVersion is { } version ? new { Error = reason, SaveVersion = version } : new { Error = reason });
    }

    public void Map(IEndpointRouteBuilder web)
    {
        var api = web.MapGroup("/api/v1");
        api.MapPost("/users", With(SignIn)).WithMetadata(new SignUp());

        var own = api.MapGroup("").RequireAuthorization(AccountSecretHandler.OwnerOnly);
        own.MapGet("/users/{id}", With((id, _) => store.Find(id))).WithMetadata(new LargeAnswer()).WithRequestTimeout(LargeAnswerTime);
        own.MapGet("/users/{id}/versions", With((id, _) => store.Find(id)?.Profile()));
        own.MapPut("/users/{id}", With(Update, limits.LargestBodyBytes)).WithRequestTimeout(LargeBody);
        own.MapDelete("/users/{id}", With(Delete));
        own.MapPost("/users/{id}/link", With(Link));
        own.MapPost("/users/{id}/unlink", With((id, body, ownSecret, _) => Task.FromResult(Unlink(id, body, ownSecret))));
        own.MapGet("/likes/tops/{id}", With((id, _) => store.Find(id) is null ? null : store.MostLiked(BoardLength)));
    }

    /// <summary>An answer of null means that there is no such account.</summary>
    /// <param name="largestBody">Only an upload needs a large body; in any other it would only take memory.</param>
    private RequestDelegate With(Answer answer, long? largestBody = null) =>
        With((id, body, _, _) => Task.FromResult(answer(id, body)), largestBody);

    private RequestDelegate With(FullAnswer answer, long? largestBody = null) => async context =>
    {
        var body = await RequestBody.Read(context.Request, largestBody ?? limits.LargestSmallBodyBytes);
        var id = context.GetRouteValue("id") as string ?? "";
        if (id != "") context.Items[AccountItem] = id;
        // The store lets reads go side by side and writes one at a time; a route that reads before it writes does both within
        // one write, and keeps its slow work, such as proving a secret, outside it.
        var result = await answer(
            id, body, context.User.FindFirstValue(AccountSecretHandler.SecretHash) ?? "", context.RequestAborted);
        if (result is null) throw new BadHttpRequestException("There is no such account.", StatusCodes.Status404NotFound);
        if (result is Profile { Secret: not null } profile) context.Items[AccountItem] = profile.Id;
        await Write(context, result, context.RequestAborted);
    };

    private static Provider ProviderIn(RequestBody body) => Providers.TryGetValue(body.Required("ProviderId"), out var provider)
        ? provider
        : throw new BadHttpRequestException("\"ProviderId\" must be google.com, apple.com or facebook.com.");

    private static string ProviderId(Provider provider) => Providers.Single(pair => pair.Value == provider).Key;

    /// <summary>
    /// Only an identity that the account has is unlinked: an unlink of another provider would change nothing, and must not
    /// change what the caller's secret stands on either.
    /// </summary>
    private object? Unlink(string id, RequestBody body, string ownSecret)
    {
        var provider = ProviderIn(body);
        var (profile, unlinked) = store.Write(() =>
        {
            if (store.Find(id) is not { } account) return (null, "");
            if (account.IdentityAt(provider) == "")
            {
                throw new BadHttpRequestException(
                    $"The account has linked no identity at {ProviderId(provider)}.", StatusCodes.Status404NotFound);
            }

            return (store.Unlink(id, provider, ownSecret)?.Profile(), account.IdentityAt(provider));
        });

        // The identity is nobody's now.
        if (unlinked != "") locks.Forget(provider, unlinked);
        return profile;
    }

    /// <summary>The account's identities are nobody's once it is erased, so their counts of wrong secrets go with it.</summary>
    private object? Delete(string id, RequestBody _)
    {
        if (store.Find(id) is not { } account || !store.Delete(id)) return null;
        foreach (var provider in Providers.Values.Where(provider => account.IdentityAt(provider) != ""))
        {
            locks.Forget(provider, account.IdentityAt(provider));
        }

        return new { Id = id };
    }

    private Profile SignIn(string _, RequestBody body)
    {
        var (account, secret) = store.SignIn(body.Required("Id"), body.Optional("AppVersion") ?? "");
        return account.Profile(secret);
    }

    /// <summary>
    /// An upload and a change of the profile share this route; what the body leaves out stays as it is. An upload names the
    /// version that it descends from, so that no device replaces a save that it has not seen.
    /// </summary>
    private object? Update(string id, RequestBody body)
    {
        var save = body.Optional("Metadata", longest: int.MaxValue) is { } text ? UploadedSave.Parse(text) : null;
        var (name, avatar, appVersion) = (body.Name("Name"), body.Avatar("Avatar"), body.Optional("AppVersion"));
        int? baseVersion = save is null ? null
            : body.Optional("BaseVersion") is { } given && int.TryParse(given, NumberStyles.None, CultureInfo.InvariantCulture, out var version)
                ? version
                : throw new BadHttpRequestException("\"BaseVersion\" must be the SaveVersion that the save descends from.");

        // The version is weighed and the save taken in one write, so that of two uploads from one base only one is taken.
        return store.Write(() =>
        {
            if (baseVersion is { } based)
            {
                if (store.Find(id) is not { } account) return null;
                if (account.SaveVersion != based) throw new SaveConflict(account.SaveVersion);
            }

            return store.Update(id, name, avatar, appVersion, save)?.Profile();
        });
    }

    /// <summary>
    /// A provider's identity that nobody has goes to this account, with the hash of the secret that proves it. One that
    /// an account has answers with that account, and a secret for it, only to whoever proves the identity.
    /// </summary>
    private async Task<object?> Link(string id, RequestBody body, string ownSecret, CancellationToken aborted)
    {
        var provider = ProviderIn(body);
        var idAtProvider = body.Required("UserId", ServerLimits.LongestIdentityAtProvider);
        var secret = body.Required("UserSecret");
        if (secret.Length < ShortestProviderSecret)
        {
            throw new BadHttpRequestException($"\"UserSecret\" must be at least {ShortestProviderSecret} letters.");
        }

        if (store.Find(id) is null) return null;
        links.Count(id);

        // A secret takes long to prove or to stretch, so that is done outside the writers' turns, and the write goes on only
        // if the identity is still as it was when it was proved.
        for (var attempt = 1; ; attempt++)
        {
            var found = store.OwnerOf(provider, idAtProvider);
            var result = found is null
                ? await LinkNew(id, provider, idAtProvider, secret, body, ownSecret, aborted)
                : await Prove(id, provider, idAtProvider, secret, found.Value, ownSecret, aborted);
            if (result != IdentityMoved) return result;
            if (attempt == LinkAttempts)
            {
                throw new BadHttpRequestException(
                    "The identity went to another account while it was being linked; try again.", StatusCodes.Status409Conflict);
            }
        }
    }

    private async Task<object?> LinkNew(
        string id, Provider provider, string idAtProvider, string secret, RequestBody body, string ownSecret,
        CancellationToken aborted)
    {
        // The provider's name is only a first name for the account, so one that breaks the rule of names is not taken.
        var name = body.Optional("UserName") is { } given ? PlayerNames.Composed(given) : null;
        var avatar = body.Avatar("UserAvatar");
        var hash = await links.Stretch(() => Secrets.HashPhrase(secret), aborted);
        var (result, replaced) = store.Write(() =>
        {
            if (store.OwnerOf(provider, idAtProvider) is not null) return ((object?)IdentityMoved, "");
            var before = store.Find(id)?.IdentityAt(provider) ?? "";
            return (store.Link(id, provider, idAtProvider, hash, name, avatar, ownSecret)?.Profile(), before);
        });

        // The identity that this one replaces is nobody's now.
        if (replaced != "") locks.Forget(provider, replaced);
        return result;
    }

    private async Task<object?> Prove(
        string id, Provider provider, string idAtProvider, string secret, (Account Owner, string? Secret) found, string ownSecret,
        CancellationToken aborted)
    {
        var (owner, kept) = found;

        // A link made before secrets were kept is proved by the account that has it, and then keeps the secret. Any other is
        // weighed in the identity's turn, which counts the wrong ones.
        bool proved;
        if (kept is null)
        {
            proved = owner.Id == id;
        }
        else
        {
            using var turn = await locks.Take(provider, idAtProvider);
            proved = turn.Weighed(await links.Stretch(() => Secrets.MatchesPhrase(secret, kept), aborted));
        }

        if (!proved)
        {
            throw new BadHttpRequestException(
                owner.Id == id
                    ? "The identity is this account's, but the secret does not prove it."
                    : "The identity is another account's, and the secret does not prove it.",
                StatusCodes.Status403Forbidden);
        }

        var hash = kept is null ? await links.Stretch(() => Secrets.HashPhrase(secret), aborted) : null;
        return store.Write(() =>
        {
            if (store.OwnerOf(provider, idAtProvider) is not ({ } now, var still) || now.Id != owner.Id || still != kept)
            {
                return IdentityMoved;
            }

            if (hash is not null) store.Link(id, provider, idAtProvider, hash, null, null, ownSecret);
            return now.Id == id ? now.Profile() : now.Profile(store.Grant(now.Id, provider));
        });
    }
}

/// <summary>
/// Marks a route whose answer may be large, as a full read is with the save escaped: it is held until the caller has read
/// nearly all of it, so such calls take turns of their own, apart from the large bodies, so that no upload holds them up.
/// </summary>
internal sealed class LargeAnswer;

/// <summary>Marks the route that signs a device in, and so may make an account: such calls count against the sign-in limits.</summary>
internal sealed class SignUp;

/// <summary>An upload that descends from another version than the server's.</summary>
internal sealed class SaveConflict(int saveVersion) : BadHttpRequestException(
    "The server's save is another than the one that this upload descends from; read it first.", StatusCodes.Status409Conflict)
{
    public int SaveVersion => saveVersion;
}

/// <summary>A call refused for a while, whose answer tells in "Retry-After" when to come back.</summary>
internal class RefusedForNow(string reason, int status, TimeSpan wait) : BadHttpRequestException(reason, status)
{
    public TimeSpan Wait => wait;
}

/// <summary>
/// Writes a text as JSON needs it and no more: quotes, backslashes and control characters escaped, and every other letter
/// as it is. A surrogate without its pair, which no UTF-8 can hold, is written as the replacement character.
/// </summary>
internal sealed class PlainText : JsonConverter<string>
{
    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        throw new NotSupportedException("Answers are only written.");

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
    {
        var literal = new StringBuilder(value.Length + 2).Append('"');
        for (var at = 0; at < value.Length; at++)
        {
            var letter = value[at];
            if (letter == '"' || letter == '\\') literal.Append('\\').Append(letter);
            else if (ShortEscape(letter) is { } escape) literal.Append('\\').Append(escape);
            else if (letter < ' ') literal.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}");
            else if (char.IsHighSurrogate(letter) && at + 1 < value.Length && char.IsLowSurrogate(value[at + 1]))
            {
                literal.Append(letter).Append(value[++at]);
            }
            else literal.Append(char.IsSurrogate(letter) ? '\uFFFD' : letter);
        }

        writer.WriteRawValue(literal.Append('"').ToString(), skipInputValidation: true);
    }

    /// <summary>The breaks and tabs that a save may hold between its members take two letters, not six.</summary>
    private static char? ShortEscape(char letter) => letter switch
    {
        '\n' => 'n',
        '\r' => 'r',
        '\t' => 't',
        '\b' => 'b',
        '\f' => 'f',
        _ => null,
    };
}
