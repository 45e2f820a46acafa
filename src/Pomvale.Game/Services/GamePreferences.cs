using Pomvale.Game.Core.Saves;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.CloudSave;

namespace Pomvale.Game.Services;

/// <summary>
/// Every preference that the game keeps under a name of its own, with its type: a launch reads them all before it shows
/// anything, so that a damaged preferences file is given up before any of its values is used. The remote settings keep
/// theirs under the names that the server gives them.
/// </summary>
public static class GamePreferences
{
    public static IReadOnlyList<StoreKey> Declared { get; } =
    [
        Localization.LanguageKey,
        CloudSaveKeys.FirstReadDone,
        CloudSaveKeys.Version,
        CloudSaveKeys.UnansweredUploads,
        CloudSaveKeys.TimeTrigger,
        CloudSaveKeys.SpendGemTrigger,
        AdsConfig.AdsSaveKey,
        ServerAuthenticator.SaveUserInfoKey,
        SaveNotices.WaitingKey,
        SaveNotices.ToldKey,
    ];
}
