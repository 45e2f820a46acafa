namespace Pomvale.Game.Core;

/// <summary>The names of the settings that differ per installation. Each is empty unless it is set.</summary>
public static class InstallationSettings
{
    public const string ServerUrl = "POMVALE_SERVER_URL";

    public const string ApiKey = "POMVALE_API_KEY";

    /// <summary>Device ids, separated by commas.</summary>
    public const string TestDevices = "POMVALE_TEST_DEVICES";

    /// <summary>The account that the account provider signs in as.</summary>
    public const string LinkedAccount = "POMVALE_LINKED_ACCOUNT";

    public const string SocialAppId = "POMVALE_SOCIAL_APP_ID";

    public const string SocialClientToken = "POMVALE_SOCIAL_CLIENT_TOKEN";

    /// <summary>The web address of the team chat's API, and the bot token that it asks for.</summary>
    public const string TeamChatUrl = "POMVALE_TEAM_CHAT_URL";

    public const string TeamChatToken = "POMVALE_TEAM_CHAT_TOKEN";
}
