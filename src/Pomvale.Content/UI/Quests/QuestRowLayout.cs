/*
 * Builds one quest row for either quest window and returns its QuestProgressUi rather than the
 * node. From left to right the card holds a socket with the goal's icon, the texts with the
 * reward, and a slot for the action. That slot stacks three things in one place: progress with a
 * way to go there, a claim button and a claimed note. Build hands all of them to the component,
 * which has to choose among them. Pictures and texts that depend on the quest are left empty.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Quests;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Quests;

/// <summary>A quest's row: the thing to do, what it says and pays, and the way to it or the claim.</summary>
internal static class QuestRowLayout
{
    public const float Height = 216;

    /// <summary>
    /// Shared by the slot and by the claim and go buttons, so the texts keep their width whichever
    /// of them is showing.
    /// </summary>
    private const float ActionWidth = 236;

    /// <summary>
    /// Null is allowed for claimed, and the daily window passes it; the component must then cope
    /// without that event.
    /// </summary>
    public static QuestProgressUi Build(GameAssets assets, GameEvent? claimed)
    {
        var root = new RectNode("QuestRow").Sized(0, Height);
        // The card is a child of the root so that the opening motion can scale it while the root
        // keeps its full height in the list.
        var card = root.AddBox("Card", Theme.Card).Fill().Row(20, new(20, 12, 22, 20));

        var socket = card.AddBox("Goal", Theme.Well with { Radius = 28 }).Sized(160);
        var icon = socket.AddIcon(null, 136);
        var mark = socket.AddIcon(null, 56, "Mark").At(Anchor.TopLeft, -10, 10);

        var texts = card.AddColumn("Texts", spacing: 10).Flexible();
        var line = texts.AddText("Line", style: Theme.Strong.Left() with { Size = 34, LineHeight = 1.08f });
        var reward = texts.AddRow("Reward", height: 52, spacing: 10, Anchor.Left);

        var action = card.AddRect("Action").Sized(ActionWidth, 170);
        // The column gets its count and bar here and the Go button in the last initialiser, so the
        // button ends up beneath the bar.
        var progress = action.AddRect("Progress").Fill().Column(8, align: Anchor.Centre);
        var count = progress.AddLabel("Count", Theme.Number with { Size = 30, Color = Theme.SoftInk });
        var bar = progress.AddBar("Bar", height: 44);
        var claim = action.AddButton("ClaimQuest", "Quest/Claim", Tone.Leaf, height: 112).Sized(ActionWidth, 112);
        // Of the three in the slot, this alone starts hidden. Progress and claim both start
        // switched on and would overlap until the component picks one.
        var done = action.AddText("Claimed", "Quest/Claimed", Theme.Strong with { Color = Theme.Good }).Fill().Hidden();

        // Marks and inks pair up: On is a tick with the text in the good colour, Off an empty star
        // with plain ink. Each row makes its own copies.
        var marks = new SpriteStateCache
        {
            Name = "QuestMarks",
            SpriteStateInfos = [new(StateUI.On, Basics.Picture("tick")), new(StateUI.Off, Basics.Picture("star-empty"))],
        };
        var inks = new ColorStateChange
        {
            Name = "QuestInks",
            SpriteStateInfos = [new(StateUI.On, Theme.Good), new(StateUI.Off, Theme.Ink)],
        };
        root.Add(new UiOpenerMotionScale
        {
            Ui = root,
            Background = card,
            Panel = card,
            PanelScaleConfigOpen = new(0.2f, Ease.OutBack),
            PanelScaleConfigClose = new(0.14f, Ease.InQuad),
            IsOnSFX = false,
            PlaySound = assets.Sound.Play,
        });
        // Two controls lead to the quest, the Go button and the socket around the icon. The socket
        // does not grey out, so the goal's picture keeps its colours.
        return root.Add(new QuestProgressUi
        {
            QuestIcon = icon,
            QuestInformationText = line,
            RewardIcon = reward.AddIcon(null, 52),
            RewardValueText = reward.AddLabel("Amount", Theme.Number with { Size = 34, Color = Tone.Amber.Edge }).Fitted(),
            ProgressObject = progress,
            ProgressBarObject = bar.Node,
            ProgressBar = bar.ImgProgress,
            ProgressText = count,
            GoButton = progress.AddButton("Go", "Quest/Go", Tone.Teal, height: 104).Sized(ActionWidth, 104),
            NavigateButton = socket.Tappable(greysOut: false),
            ClaimButton = claim.Sounding(SFXButtonType.ClaimReward).Shining(),
            Notify = claim.RectNode.AddRedDot(),
            ClaimedObject = done.Node,
            NavigateImage = root.Add(new ImageChangeState { Image = mark, SpriteStateCache = marks }),
            TextChangeState = root.Add(new TextChangeColorState { TxtChangeState = line.Label, ColorStateCache = inks }),
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
            OnClaimQuestEvent = claimed,
            OnShowUI = assets.Windows.Show,
            OnHideUI = assets.Windows.Hide,
            QuestValueConfig = assets.Quests.DailyMoneyClaim,
        });
    }
}
