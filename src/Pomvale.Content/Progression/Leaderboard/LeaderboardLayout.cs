/*
 * Builds the leaderboard window: a podium for the first three, a scrolling list, and the player's
 * own row beneath it. Window makes one LeaderboardLayout, whose image loader and avatars are
 * shared by the items on the podium, in the list and in the own row. AddPlace and FillRow lay out
 * the two shapes of an entry, and both end in Item, which ties the labels and the picture to a
 * UILeaderboardItem. The list makes its rows through ListRow, so the layout lives on after Window
 * returns.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Pictures;
using Pomvale.Game.Progression.Leaderboard;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.Progression.Leaderboard;

/// <summary>The leaderboard window and its button.</summary>
public sealed class LeaderboardLayout
{
    /// <summary>
    /// The list needs this number to place its tiles, and the own row is measured from it too.
    /// </summary>
    private const float RowHeight = 124;

    private static readonly Tone Gold = new(Color.Hex(0xFFC53D), Color.Hex(0xC0841B));
    private static readonly Tone Silver = new(Color.Hex(0xB4C2D0), Color.Hex(0x6F8094));
    private static readonly Tone Bronze = new(Color.Hex(0xDB9560), Color.Hex(0x9A5A2E));

    /// <summary>
    /// One loader for the whole window, handed to each item instead of one apiece.
    /// </summary>
    private readonly WebImageLoader pictures = new();
    private readonly LeaderboardAvatarFakeData avatars;

    private LeaderboardLayout(LeaderboardAvatarFakeData avatars) => this.avatars = avatars;

    public static void AddButton(Screens screens) =>
        screens.Main.Right.Add("Leaderboard", "Leaderboard/Button", "trophy").Opens(UIKey.Leaderboard, CanvasKey.Menu);

    public static Node Window(GameAssets assets)
    {
        var layout = new LeaderboardLayout(assets.Leaderboard.Avatars);
        var frame = WindowFrame.Sheet("LeaderboardWindow", "Leaderboard/Title", Tone.Amber);

        var podium = frame.Body.AddRow("Podium", height: 540, spacing: 14, align: Anchor.Bottom);
        // Places are added from left to right as 2, 1, 3, so the winner stands in the middle. The
        // array given to UILeaderboard below goes by rank instead, and the two orders must not be
        // mixed up.
        var second = layout.AddPlace(podium, 2, Silver, stepHeight: 200);
        var first = layout.AddPlace(podium, 1, Gold, stepHeight: 240);
        var third = layout.AddPlace(podium, 3, Bronze, stepHeight: 170);

        var view = frame.Body.AddBox("Ranks", Theme.Well).Flexible().Scrolling();
        view.RectNode.AddRect("Thumb").DockRight(8, new(0, 36, 6, 36)).Add(new ScrollThumb { View = view, Color = Theme.Wood });
        var list = view.Node.Add(
            new RecyclingList { View = view, CreateTile = layout.ListRow, RowHeight = RowHeight, Spacing = 10, Padding = 20 });
        var note = view.RectNode.AddEmptyNote("Leaderboard/Loading", "trophy").Sized(860, 0);

        // This row stands outside the list, so it stays in view however far the list is scrolled.
        // It is 12 taller than a list row, and its margin of 20 equals the list's Padding.
        var own = frame.Body.AddBox("OwnRow", Theme.SelectedCard).Sized(0, RowHeight + 12);
        return frame.Run(new UILeaderboard
        {
            CloseButton = frame.CloseButton,
            BackgroundButton = frame.Backdrop,
            ListTopLeaderboardItem = [first, second, third],
            LeaderboardListAdapter = view.Node.Add(
                new LeaderboardListAdapter { List = list, Parameters = new(Color.White, Color.Hex(0xFFF6E6)) }),
            UserLeaderboardItem = layout.FillRow(own, margin: 20),
            EmptyNote = note,
            EmptyText = note.GetInChildren<LocalizeCustomization>()!,
            CurrencyDataSystem = assets.Currencies.Store,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>
    /// Corner, rim and inset all follow from the size: at 190 the rim is 9.5 wide, and the picture
    /// is inset by as much so that it doesn't cover the rim. The Image returned has no picture yet.
    /// </summary>
    private static Image AddAvatar(RectNode parent, float size, Color rim)
    {
        var style = new BoxStyle(Color.Hex(0xCDEBF5), size * 0.24f) { Border = size * 0.05f, BorderColor = rim };
        return parent.AddBox("Avatar", style).Sized(size).AddIcon(null, size, "AvatarImage").Fill(size * 0.05f);
    }

    private static Label AddName(RectNode parent, TextStyle style)
    {
        var name = parent.AddLabel("NameText", style with { Wraps = false, Ellipsis = true });
        // Names are shown as they are typed: a name with markup in it must not change the look of
        // the label.
        name.RichText = false;
        return name;
    }

    private static Label AddLikes(RectNode row, TextStyle style)
    {
        row.AddIcon("like", 48);
        return row.AddLabel("LikeText", style with { Wraps = false }).Fitted();
    }

    /// <summary>
    /// The parts of a place stack up to its height. For the winner that is 190 + 6 + 50 + 6 + 240 =
    /// 492, which must stay within the podium's 540.
    /// </summary>
    private UILeaderboardItem AddPlace(RectNode podium, int rank, Tone metal, float stepHeight)
    {
        var place = podium.AddColumn($"Place{rank}", spacing: 6).Flexible();
        var avatar = AddAvatar(place, rank == 1 ? 190 : 164, metal.Face);
        // The crown hangs on the avatar, not on the column, so it takes no room there and doesn't
        // push the name down.
        if (rank == 1) avatar.RectNode.AddIcon("crown", 92, "Crown").At(Anchor.TopRight, 44, 58).RectNode.Angle = -20;

        var name = AddName(place, Theme.Strong with { Size = 32 }).Sized(0, 50);
        var step = place.AddBox("Step", metal.Button with { Radius = 28 }).Sized(0, stepHeight)
            .Column(padding: new(16, 4, 16, 20), align: Anchor.Centre);
        var number = step.AddLabel("RankText", metal.Lettering(stepHeight * 0.38f));
        // A place keeps its rank, so the number is written once here, while FillRow leaves it
        // blank.
        number.Text = $"{rank}";

        var likes = step.AddBox("Like", new(Palette.Cream, BoxStyle.Round)).Sized(0, 62).Row(8);
        return place.Add(Item(number, name, AddLikes(likes, Theme.Strong with { Size = 34 }), avatar));
    }

    /// <summary>
    /// Called by the list for each tile that it needs. The background goes into the holder beside
    /// the item, since the item itself knows nothing of it.
    /// </summary>
    private RectNode ListRow()
    {
        var background = new Box { Style = Theme.Card };
        var row = new RectNode("Rank").With(background);
        return row.With(new LeaderboardItemViewsHolder { Item = FillRow(row, margin: 0), Background = background });
    }

    /// <summary>
    /// The margin widens both ends of the row: 12 and 28 become 32 and 48 in the own row. Rank and
    /// avatar have fixed widths and the likes fit their text, so the name takes what is left and is
    /// cut short there.
    /// </summary>
    private UILeaderboardItem FillRow(RectNode row, float margin)
    {
        row.Row(18, new(12 + margin, 4, 28 + margin, 12));
        var rank = row.AddLabel("RankText", Theme.Number).Sized(88, 70);
        var avatar = AddAvatar(row, 92, Theme.Wood);
        var name = AddName(row, Theme.Strong.Left()).Flexible();
        return row.Add(Item(rank, name, AddLikes(row.AddRect("Like").Fitted().Row(10), Theme.Strong), avatar));
    }

    private UILeaderboardItem Item(Label rank, Label name, Label likes, Image avatar) => new()
    {
        LeaderboardAvatarFakeData = avatars,
        ImageLoader = pictures,
        RankText = rank,
        NameText = name,
        LikeText = likes,
        AvatarImage = avatar,
        Vacant = Basics.Picture("nobody"),
    };
}
