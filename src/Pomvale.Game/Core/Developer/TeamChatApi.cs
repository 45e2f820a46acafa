namespace Pomvale.Game.Core.Developer;

/// <summary>Posts a line to a channel of the team's chat. Where no chat is set, nothing is sent.</summary>
public static class TeamChatApi
{
    private const float TimeoutSeconds = 15;

    public static string BaseUrl => Application.Current.Setting(InstallationSettings.TeamChatUrl);

    public static string PostMessageUri => $"{BaseUrl.TrimEnd('/')}/messages";

    private static string Token => Application.Current.Setting(InstallationSettings.TeamChatToken);

    /// <summary>Returns at once; the answer goes to the log.</summary>
    public static void SendMessage(string channel, string message)
    {
        if (BaseUrl == "") return;

        var app = Application.Current;
        var form = new FormUrlEncodedContent(
            [new("token", Token), new("channel", ValidateChannel(channel)), new("text", message)]);
        app.Run(async () =>
        {
            var answer = await app.Http.Send(new(HttpMethod.Post, PostMessageUri) { Body = form, Timeout = TimeoutSeconds });
            app.Log.Info(answer.Body.Length > 0 ? answer.Text : answer.Error ?? "");
        });
    }

    public static string ValidateChannel(string channel) => "#" + channel.Trim().Replace("#", "");
}
