/*
 * Stands in for a social network without any engine behind it. Callbacks run inside the call
 * itself, so the caller sees the new state as soon as the call returns.
 */
namespace Pomvale.Game.Services.Social;

/// <summary>Answers every login at once with the same result.</summary>
public sealed class MockSocialNetwork(SocialLoginResult mockSocialLoginResult) : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public void Initialize(Action? onInitComplete = null, Action<bool>? onHide = null, string? authResponse = null)
    {
        IsInitialized = true;
        onInitComplete?.Invoke();
    }

    public void LogInWithPublishPermissions(Action<SocialLoginResult>? callback) => LogInWithReadPermissions(callback);

    public void LogInWithReadPermissions(Action<SocialLoginResult>? callback)
    {
        // Set before the callback, which therefore already finds the network logged in.
        IsLoggedIn = true;
        callback?.Invoke(mockSocialLoginResult);
    }

    public void LogOut() => IsLoggedIn = false;
}
