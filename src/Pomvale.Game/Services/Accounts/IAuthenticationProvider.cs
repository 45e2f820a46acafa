namespace Pomvale.Game.Services.Accounts;

/// <summary>A way for the player to say who they are.</summary>
public interface IAuthenticationProvider
{
    /// <summary>Once a frame.</summary>
    void Update() { }

    /// <summary>Whether a sign-in could give an account at all.</summary>
    bool HasAccount => true;

    /// <summary>The provider's result as JSON; empty when the sign-in failed.</summary>
    Task<string> SignIn();

    Task SignOut();
}
