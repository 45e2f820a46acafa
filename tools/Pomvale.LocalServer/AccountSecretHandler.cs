/*
 * Turns the bearer secret of a call into a signed-in user, and holds the policy that ties that
 * user to the account named in the route. Authentication looks the secret up through the store and
 * puts the account's id and the secret's hash into claims. The policy then compares the id with
 * the route, and CallLimits counts calls by the same claim. A call with no proven account ends in
 * the challenge (401), one with another account's secret in the forbidden answer (403).
 */
using System.Security.Claims;
using System.Text.Encodings.Web;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Authorization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace Pomvale.LocalServer;

/// <summary>
/// Signs a call in as the account whose secret it carries in "Authorization: Bearer". A call about one account is allowed
/// only to that account's own secrets.
/// </summary>
internal sealed class AccountSecretHandler(
    IOptionsMonitor<AuthenticationSchemeOptions> options, ILoggerFactory logs, UrlEncoder encoder, AccountStore store)
    : AuthenticationHandler<AuthenticationSchemeOptions>(options, logs, encoder)
{
    public const string Name = "AccountSecret";
    public const string OwnerOnly = "OwnerOnly";

    /// <summary>The claim of the hash of the secret that the call carried.</summary>
    public const string SecretHash = "SecretHash";

    private const string Bearer = "Bearer ";

    /// <summary>
    /// A route without an "id" value, or a resource that is not the HttpContext, fails the
    /// assertion, so the policy fits only endpoints with {id} in their route. Ids are compared
    /// exactly, case included.
    /// </summary>
    public static void Require(AuthorizationPolicyBuilder policy) => policy
        .AddAuthenticationSchemes(Name)
        .RequireAuthenticatedUser()
        .RequireAssertion(context => context.Resource is HttpContext call
            && call.GetRouteValue("id") is string id
            && context.User.FindFirstValue(ClaimTypes.NameIdentifier) == id);

    protected override Task<AuthenticateResult> HandleAuthenticateAsync()
    {
        var header = Request.Headers.Authorization.ToString();
        // A missing header reads as "". NoResult leaves the call anonymous rather than failed, so
        // endpoints without the policy still serve it.
        if (header == "") return Task.FromResult(AuthenticateResult.NoResult());
        if (!header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase))
        {
            return Task.FromResult(AuthenticateResult.Fail("\"Authorization\" is not a bearer secret."));
        }

        // The scheme matches in any case and outer spaces go: "bearer  abc" gives "abc".
        var secret = header[Bearer.Length..].Trim();
        if (store.AccountOf(secret) is not { } account) return Task.FromResult(AuthenticateResult.Fail("The secret is not known."));

        // The authentication type, Name, is what makes IsAuthenticated true; without it
        // RequireAuthenticatedUser would refuse every call. The hash has the form that
        // AccountStore.Link and Unlink take as ownSecret.
        var identity = new ClaimsIdentity(
            [new Claim(ClaimTypes.NameIdentifier, account), new Claim(SecretHash, Secrets.HashToken(secret))], Name);
        return Task.FromResult(AuthenticateResult.Success(new(new(identity), Name)));
    }

    protected override Task HandleChallengeAsync(AuthenticationProperties properties)
    {
        Response.Headers.WWWAuthenticate = "Bearer";
        return Routes.Refuse(
            Context, StatusCodes.Status401Unauthorized, "The call needs the account's secret in \"Authorization: Bearer\".");
    }

    protected override Task HandleForbiddenAsync(AuthenticationProperties properties) =>
        Routes.Refuse(Context, StatusCodes.Status403Forbidden, "The secret is another account's.");
}
