using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Pomvale.LocalServer;

/// <summary>The calls that the game makes. A route refuses by throwing <see cref="BadHttpRequestException"/>.</summary>
internal sealed class Routes(AccountStore store)
{
    private const int BoardLength = 100;

    private delegate object? Answer(string accountId, RequestBody body);

    /// <summary>The game reads the members by the names that they have here.</summary>
    public static Task Write(HttpContext context, object answer) =>
        context.Response.WriteAsJsonAsync(answer, JsonSerializerOptions.Default);

    public void Map(IEndpointRouteBuilder web)
    {
        var api = web.MapGroup("/api/v1");
        api.MapPost("/users", With((_, body) => store.SignIn(body.Required("Id"), body.Optional("AppVersion") ?? "").Profile()));
        api.MapGet("/users/{id}", With((id, _) => store.Find(id)));
        api.MapGet("/users/{id}/versions", With((id, _) => store.Find(id)?.Profile()));
        api.MapPut("/users/{id}", With(Update));
        api.MapDelete("/users/{id}", With((id, _) => store.Delete(id) ? new { Id = id } : null));
        api.MapPost("/users/{id}/link", With(Link));
        api.MapPost("/users/{id}/unlink", With((id, body) => store.Unlink(id, ProviderIn(body))?.Profile()));
        api.MapGet("/likes/tops/{id}", With((id, _) => store.Find(id) is null ? null : store.MostLiked(BoardLength)));
    }

    /// <summary>An answer of null means that there is no such account.</summary>
    private RequestDelegate With(Answer answer) => async context =>
    {
        var body = await RequestBody.Read(context.Request);
        object? result;

        // One call at a time, so that no route sees another's work half done.
        lock (store) result = answer(context.GetRouteValue("id") as string ?? "", body);

        if (result is null) throw new BadHttpRequestException("There is no such account.", StatusCodes.Status404NotFound);
        await Write(context, result);
    };

    private static Provider ProviderIn(RequestBody body) => body.Required("ProviderId") switch
    {
        "google.com" => Provider.Google,
        "apple.com" => Provider.Apple,
        "facebook.com" => Provider.Facebook,
        _ => throw new BadHttpRequestException("\"ProviderId\" must be google.com, apple.com or facebook.com."),
    };

    /// <summary>An upload and a change of the profile share this route; what the body leaves out stays as it is.</summary>
    private object? Update(string id, RequestBody body)
    {
        var save = body.Optional("Metadata", longest: int.MaxValue) is { } text ? UploadedSave.Parse(text) : null;
        return store.Update(id, body.Optional("Name"), body.Optional("Avatar"), body.Optional("AppVersion"), save)?.Profile();
    }

    private object? Link(string id, RequestBody body) => store
        .Link(id, ProviderIn(body), body.Required("UserId"), body.Optional("UserName"), body.Optional("UserAvatar"))?.Profile();
}
