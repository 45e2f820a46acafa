using System.Globalization;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Pictures;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Game.Progression.Leaderboard;

/// <summary>Shows one player: on the podium, in the list or in the player's own row.</summary>
public sealed class UILeaderboardItem : Element
{
    private const string Nothing = "-";

    private LeaderboardUserData? shown;

    public required LeaderboardAvatarFakeData LeaderboardAvatarFakeData { get; init; }

    public required WebImageLoader ImageLoader { get; init; }

    public required Label RankText { get; init; }

    /// <summary>Its mark-up must be off: other players write these. It should cut a long name with an ellipsis.</summary>
    public required Label NameText { get; init; }

    public required Label LikeText { get; init; }

    public required Image AvatarImage { get; init; }

    /// <summary>The picture of a place that nobody holds.</summary>
    public Sprite? Vacant { get; init; }

    public void SetData(LeaderboardUserData data, int rank)
    {
        shown = data;
        RankText.Text = rank > 0 ? rank.ToString(CultureInfo.InvariantCulture) : Nothing;
        NameText.Text = string.IsNullOrWhiteSpace(data.NameText) ? UserInfo.Shorten(data.Id) : OnOneLine(data.NameText);
        LikeText.Text = data.LikeText;
        AvatarImage.Sprite = data.StandIn ??= IsPlayer(data)
            ? LeaderboardAvatarFakeData.ListAvatarData[0]
            : LeaderboardAvatarFakeData.GetRandomAvatar();
        if (data.AvatarImage != "") Node.Scene!.Run(() => FetchAvatar(data));
    }

    /// <summary>Shows the place as free.</summary>
    public void Clear() => (shown, NameText.Text, LikeText.Text, AvatarImage.Sprite) = (null, Nothing, Nothing, Vacant);

    private static bool IsPlayer(LeaderboardUserData data) =>
        data.Id == (GameService.Get<IAuthenticationService>().UserInfo?.UserId ?? "");

    /// <summary>A name is shown on one line; one too long for its row ends in an ellipsis where the room runs out.</summary>
    private static string OnOneLine(string name) => name.ReplaceLineEndings(" ").Trim();

    private async Task FetchAvatar(LeaderboardUserData data)
    {
        // A row of the list may show someone else by the time that the picture comes.
        if (await ImageLoader.Load(data.AvatarImage) is { } picture && shown == data) AvatarImage.Sprite = picture;
    }
}
