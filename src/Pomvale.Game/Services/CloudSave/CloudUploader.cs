using System.Security.Cryptography;
using System.Text;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>
/// Uploads the save as descending from the server's version that it was last in step with, so that the server refuses
/// it when another device has moved on; then the player chooses. It tells refusals apart: one that trying again cannot
/// turn is not tried again with the same save, and a busy or failing server is given time.
/// </summary>
public sealed class CloudUploader
{
    /// <summary>Real seconds before the first try again after a failure; each failure doubles it, up to the cap.</summary>
    private const float FirstBackOff = 60;

    private const float LongestBackOff = 900;

    /// <summary>Fingerprints kept of uploads that got no answer; older ones can no longer be the server's copy.</summary>
    private const int MostUnanswered = 16;

    private readonly Application app = Application.Current;
    private int failures;
    private bool isRefused;
    private bool isUploading;

    public static CloudUploader Instance => Application.Current.Shared<CloudUploader>();

    /// <summary>Real seconds since launch before which no upload is tried: the server asked for a pause, or failed.</summary>
    public float NotBefore { get; private set; }

    /// <summary>An upload is to be tried as soon as <see cref="NotBefore"/> allows, not only at the next timed one.</summary>
    public bool IsRetryDue { get; private set; }

    private static KeyValueStore Preferences => Application.Current.Preferences;

    private static ICommandBusService Commands => GameService.Get<ICommandBusService>();

    private static string[] Unanswered
    {
        get => Preferences.Get(CloudSaveKeys.UnansweredUploads);
        set => Preferences.Set(CloudSaveKeys.UnansweredUploads, value);
    }

    /// <summary>Whether the server's copy is an upload from here whose answer was lost, and so no newer than ours.</summary>
    public static bool IsOwnUpload(string save) => Unanswered.Contains(Fingerprint(save));

    public bool MayUploadNow =>
        !isUploading && !isRefused && app.Time.RealSinceLaunch >= NotBefore && CloudConflict.Instance.Pending is null;

    /// <summary>After a choice, or when the server has been caught up with: the save goes up at the next chance.</summary>
    public void UploadSoon() => IsRetryDue = true;

    /// <summary>Uploads the local save as it stands, unless a choice is open or the server asked to wait.</summary>
    public async Task Upload(string userId)
    {
        if (!MayUploadNow) return;
        isUploading = true;
        IsRetryDue = false;
        try
        {
            await UploadOnce(userId, mayRetry: true);
        }
        finally
        {
            isUploading = false;
        }
    }

    private static string Fingerprint(string save) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(save)), 0, 8);

    private async Task UploadOnce(string userId, bool mayRetry)
    {
        if (SaveProvenance.LocalBase() is not { } baseVersion)
        {
            // Nothing says which of the server's versions this save descends from, so the server's copy is weighed first.
            if (mayRetry && await new ReadDataOnCloudSave().UserSyncAsync()) await UploadOnce(userId, mayRetry: false);
            return;
        }

        // Stamped now, so that a launch after a crash that lost this moment knows the upload for the later of the two.
        SaveProvenance.Stamp();
        var mark = SaveProvenance.LocalMark();
        SaveDataManager.Save(SaveProvenance.BaseVersionKey, baseVersion);
        SaveDataManager.Save(SaveProvenance.BaseAccountKey, userId);
        var save = SaveDataManager.Instance!.GetAllData(Constants.SaveFileName);
        var fingerprint = Fingerprint(save);

        Unanswered = [.. Unanswered.TakeLast(MostUnanswered - 1), fingerprint];
        var answer = await Commands.Execute_UpdateUserCommandHandler(
            new(Constants.Route.Users, Constants.Route.ApiKey, userId, UserName: "", UserAvatar: "", save, baseVersion));

        if (answer.HasRecord)
        {
            // The answer settles the earlier uploads too, but not a later one that is still under way.
            Unanswered = Unanswered[(Array.IndexOf(Unanswered, fingerprint) + 1)..];
            failures = 0;

            // In step as it was uploaded: what was played while the answer was on its way is the server's to learn.
            if (GameService.Get<IAuthenticationService>().UserInfo?.UserId == userId) SaveProvenance.MarkInStep(mark);
            return;
        }

        // A refusal says for certain that the save did not arrive; silence or a failing server do not.
        if (answer.IsDefiniteRefusal || answer.ResponseCode is 429 or 503) Unanswered = [.. Unanswered.Where(known => known != fingerprint)];

        if (answer.IsConflict) await OnConflict(userId, mayRetry);
        else if (answer.ResponseCode is 401 or 403 or 404) await OnAccountRefused(mayRetry);
        else if (answer.RetryAfter is { } wait && answer.ResponseCode is 429 or 503) Wait((float)wait.TotalSeconds, "the server asked for a pause");
        else if (answer.IsDefiniteRefusal) Refused(answer);
        else BackOff();
    }

    private async Task OnConflict(string userId, bool mayRetry)
    {
        var server = await Commands.Execute_ReadUserCommandHandler(ReadUserCommand.For(userId));
        if (!server.HasRecord || (server.Metadata != "" && !KeyValueStore.IsValidText(server.Metadata)))
        {
            // Nothing to weigh or to offer: the next try reads the server's copy again.
            BackOff();
            return;
        }

        if (CloudConflict.Judge(server.Metadata, server.SaveVersion) == CloudVerdict.KeepLocal)
        {
            CloudConflict.KeepServerIfNotHeld(server.Metadata, server.SaveVersion);
            SaveProvenance.SetLocalBase(userId, server.SaveVersion);
            if (mayRetry) await UploadOnce(userId, mayRetry: false);
        }
        else
        {
            CloudConflict.Instance.Ask(server.ToMessage());
        }
    }

    /// <summary>The account is unknown to the server, or its secret is: a fresh sign-in, and the save goes to that account.</summary>
    private async Task OnAccountRefused(bool mayRetry)
    {
        var auth = GameService.Get<IAuthenticationService>();
        if (!mayRetry || await auth.SignInAfresh() is not { } user || !await new ReadDataOnCloudSave().UserSyncAsync())
        {
            BackOff();
            return;
        }

        await UploadOnce(user.UserId, mayRetry: false);
    }

    private void Refused(UpdateUserResponse answer)
    {
        // Sending it again would be refused again, so the next launch tries afresh.
        isRefused = true;
        app.Log.Warning($"[Save Cloud] The server refused the save ({answer.ResponseCode} {answer.ServerReason}); "
            + "no more uploads in this launch.");
    }

    private void BackOff()
    {
        failures++;
        var delay = Math.Min(FirstBackOff * MathF.Pow(2, failures - 1), LongestBackOff);
        Wait(delay * app.Random.Range(0.5f, 1.5f), $"failure {failures} in a row");
    }

    private void Wait(float seconds, string why)
    {
        NotBefore = app.Time.RealSinceLaunch + Math.Clamp(seconds, 1, 3600);
        IsRetryDue = true;
        app.Log.Info($"[Save Cloud] Next try in {seconds:0} s: {why}.");
    }
}
