using System.Security.Cryptography;
using System.Text;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>Uploads saves, remembers those that got no answer, and holds back while the server may have a newer one.</summary>
public sealed class CloudUploader
{
    public static CloudUploader Instance => Application.Current.Shared<CloudUploader>();

    /// <summary>This launch could not catch up with the server, so an upload might destroy another device's play.</summary>
    public bool MayBeBehind { get; set; }

    private static KeyValueStore Preferences => Application.Current.Preferences;

    private static ICommandBusService Commands => GameService.Get<ICommandBusService>();

    private static string[] Unanswered
    {
        get => Preferences.Get<string[]>(CloudSaveKeys.UnansweredUploads, []);
        set => Preferences.Set(CloudSaveKeys.UnansweredUploads, value);
    }

    /// <summary>Whether the server's copy is an upload from here whose answer was lost, and so no newer than ours.</summary>
    public static bool IsOwnUpload(string save) => Unanswered.Contains(Fingerprint(save));

    public async Task Upload(string userId, string save)
    {
        if (MayBeBehind && !await IsSafeToReplaceServerCopy(userId))
        {
            Application.Current.Log.Warning("[Save Cloud] Not uploaded: the server may have a newer save.");
            return;
        }

        MayBeBehind = false;
        var fingerprint = Fingerprint(save);
        Unanswered = [.. Unanswered, fingerprint];
        var answer = await Commands.Execute_UpdateUserCommandHandler(
            new(Constants.Route.Users, Constants.Route.ApiKey, userId, UserName: "", UserAvatar: "", save));

        // The answer settles the earlier uploads too, but not a later one that is still under way.
        if (answer.HasRecord) Unanswered = Unanswered[(Array.IndexOf(Unanswered, fingerprint) + 1)..];
    }

    private static string Fingerprint(string save) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(save)), 0, 8);

    private static async Task<bool> IsSafeToReplaceServerCopy(string userId)
    {
        var server = await Commands.Execute_ReadVersionCommandHandler(ReadVersionCommand.For(userId));
        if (!server.HasRecord) return false;
        if (server.SaveVersion <= Preferences.Get(CloudSaveKeys.Version, server.SaveVersion)) return true;

        var copy = await Commands.Execute_ReadUserCommandHandler(ReadUserCommand.For(userId));
        return copy.HasRecord && (copy.Metadata == "" || IsOwnUpload(copy.Metadata));
    }
}
