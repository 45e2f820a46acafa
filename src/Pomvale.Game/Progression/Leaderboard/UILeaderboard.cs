/*
 * On opening, the own row shows the local like balance unless it already holds server data, and a
 * load starts if the day has not had one. LoadData takes its rows from LeaderboardDataLogic, or
 * parses the answer's text with Read, and hands them to UpdateView. UpdateView ranks them by
 * position, fills the podium, passes the rest to the list adapter and looks for the player's own
 * row.
 */
using System.Text.Json;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Leaderboard;

/// <summary>The players with the most likes: a podium, a list and the player's own row. It asks the server once a day.</summary>
public sealed class UILeaderboard : UIBaseLockCamera
{
    private IReadOnlyList<LeaderboardUserData> listLeaderboardUserData = [];
    /// <summary>
    /// Set when a load starts, not when it ends; the initial MinValue matches no current date, so
    /// the first opening loads.
    /// </summary>
    private DateTime lastTimeLoadData = DateTime.MinValue;

    /// <summary>The own row holds what the server said, not the local balance.</summary>
    private bool isUpdateUserData;

    public required Button CloseButton { get; init; }

    public required Button BackgroundButton { get; init; }

    public required LeaderboardListAdapter LeaderboardListAdapter { get; init; }

    public required UILeaderboardItem UserLeaderboardItem { get; init; }

    /// <summary>The podium, the winner first.</summary>
    public required IReadOnlyList<UILeaderboardItem> ListTopLeaderboardItem { get; init; }

    /// <summary>Stands in the list's place while that is empty, and says why with <see cref="EmptyText"/>.</summary>
    public required Node EmptyNote { get; init; }

    public required LocalizeCustomization EmptyText { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    /// <summary>Loads at every opening instead of once a day.</summary>
    public bool IsLoaded { get; init; }

    private static string? UserId => GameService.Get<IAuthenticationService>().UserInfo?.UserId;

    /// <summary>Closing the window does not stop the load. Without a good answer, the rows stay as they are.</summary>
    public void LoadData() => Node.Scene!.Run(async () =>
    {
        // A failed load leaves earlier rows in view, so the loading and failure texts are set only
        // when there are none.
        var hasRows = listLeaderboardUserData.Count > 0;
        if (!hasRows) EmptyText.SetLocalizeKey("Leaderboard/Loading");

        var logic = new LeaderboardDataLogic();
        await logic.LoadLeaderboardData();

        // An empty array still counts as a good answer: it empties the board and brings up the
        // NobodyElse text. Only null, from Rows and Read alike, is a failure.
        if ((logic.Rows is { } read ? [.. read.Select(row => row.ConvertToLeaderboardUserData())] : Read(logic.ResponseData)) is { } rows)
        {
            UpdateView(rows);
        }
        else if (!hasRows) EmptyText.SetLocalizeKey(UserId is null ? "Leaderboard/Offline" : "Leaderboard/Unreachable");
    });

    public void UpdateView(IReadOnlyList<LeaderboardUserData> listUserData)
    {
        listLeaderboardUserData = listUserData;
        // Ranks must be set before the rows are handed out, because the list and the own row read
        // Rank.
        foreach (var (index, row) in listUserData.Index()) row.Rank = index + 1;

        foreach (var (index, place) in ListTopLeaderboardItem.Index())
        {
            if (index < listUserData.Count) place.SetData(listUserData[index], index + 1);
            else place.Clear();
        }

        // With 3 podium places and 10 rows, the list gets ranks 4 to 10. With 3 rows or fewer it
        // gets none, so the note shows beside a filled podium.
        LeaderboardListAdapter.SetItems(listUserData.Skip(ListTopLeaderboardItem.Count));
        EmptyNote.Active = LeaderboardListAdapter.Data.Count == 0;
        EmptyText.SetLocalizeKey("Leaderboard/NobodyElse");

        var userId = UserId;
        // Without an account userId is null, which no converted row's Id can be, so the local row
        // is used.
        var own = listUserData.FirstOrDefault(row => row.Id == userId);
        isUpdateUserData = own is not null;
        if (own is null) SetLocalUserData();
        else UserLeaderboardItem.SetData(own, own.Rank);
    }

    public void SetLocalUserData()
    {
        var likes = CurrencyDataSystem.GetCurrencyData(CurrencyType.Like)!.CurrencyValue;
        // With an account the name stays empty, so SetData shows a shortened Id instead; rank 0 is
        // drawn as a dash.
        var row = new LeaderboardUserData
        {
            Id = UserId ?? "",
            NameText = UserId is null ? App.Localization.Translate("Leaderboard/You") : "",
            LikeText = likes.Grouped(),
        };
        UserLeaderboardItem.SetData(row, rank: 0);
    }

    protected override void OnCreate()
    {
        Listen(CloseButton.Clicked, () => Hide());
        Listen(BackgroundButton.Clicked, () => Hide());
        foreach (var place in ListTopLeaderboardItem) place.Clear();
    }

    protected override void OnEnable()
    {
        if (!isUpdateUserData) SetLocalUserData();
        // Compares calendar dates, not elapsed hours: after a load at 23:50, an opening at 00:05
        // loads again.
        if (!IsLoaded && lastTimeLoadData.Date == Time.LocalNow.Date) return;

        LoadData();
        lastTimeLoadData = Time.LocalNow;
    }

    private List<LeaderboardUserData>? Read(string? answer)
    {
        try
        {
            // A missing answer is parsed as the JSON literal null, so it ends in the warning below
            // rather than in an exception.
            var rows = JsonSerializer.Deserialize<LeaderboardResponseData[]>(answer ?? "null", JsonSerializerOptions.Web);
            if (rows is not null) return [.. rows.Select(row => row.ConvertToLeaderboardUserData())];

            Log.Warning("[Leaderboard] No rows came.");
        }
        catch (JsonException error)
        {
            Log.Warning($"[Leaderboard] The rows cannot be read: {error.Message}");
        }

        return null;
    }
}
