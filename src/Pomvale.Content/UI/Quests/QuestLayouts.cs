/*
 * Builds the main and the daily quest window, each a list of rows with a reward chest. AddChest
 * makes the chest card for both and returns its parts in a Chest record, which Main and Daily pass
 * on to their own chest component. Rows are not built here: RowTemplate calls QuestRowLayout.Build
 * each time the window's component asks for one. Main uses a box sized for a fixed number of slots
 * and writes its reward at once, while Daily uses a list with separate content and leaves the
 * reward label to its component.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.UI.Quests;

namespace Pomvale.Content.UI.Quests;

/// <summary>The two quest windows: rows above a chest.</summary>
public static class QuestLayouts
{
    private const float RowGap = 16;
    private const float ListPadding = 20;

    public static Node Main(GameAssets assets)
    {
        var frame = WindowFrame.Popup("QuestWindow", "Quest/Title", width: 1030);
        // Makes room for exactly Slots rows: each takes 216 + 16, less the gap after the last,
        // plus padding above and below. Three slots, for instance, would need 3 × 232 - 16 + 40 =
        // 720. The empty note is not counted, which is why it floats.
        var list = frame.Body.AddBox("List", Theme.Well)
            .Sized(0, QuestLogic.Slots * (QuestRowLayout.Height + RowGap) - RowGap + 2 * ListPadding)
            .Column(RowGap, ListPadding);
        // The hint term is given here for the first text and again as HintTerm below; the two must
        // stay the same.
        var chest = AddChest(frame.Body, "Quest/ChestHint", "gem", "chest-open", Tone.Sky);
        chest.Reward.Text = $"{assets.Quests.MainChestReward.MoneyAccumulation}";
        return frame.Run(new UiQuest
        {
            UIAccumulateQuest = chest.Node.Add(new UIChestAccumulateQuest
            {
                Icon = chest.Closed,
                IconCollect = chest.Ready,
                TxtQuestComplete = chest.Count,
                TxtQuestMax = chest.Max,
                BtnCollect = chest.Open,
                ImgProgress = chest.Fill,
                ColorCollect = Color.Hex(0xFFE27A),
                Hint = chest.Hint,
                HintTerm = "Quest/ChestHint",
                ReadyHintTerm = "Quest/ChestReady",
            }),
            TransQuest = list,
            RowTemplate = () => QuestRowLayout.Build(assets, assets.Quests.Claimed),
            EmptyNote = list.AddEmptyNote("Quest/Empty", "trophy").Sized(800, 0).Floating(),
            EvInitQuestUI = assets.Quests.Main.Showing,
            BtnClose = [frame.CloseButton, frame.Backdrop],
            EvUnlockArea = assets.Areas.Unlock,
            EvQuestOnOffByNavigation = assets.Quests.MakeWay,
            OnLockUI = assets.Windows.LockUI,
            OnLockCamera = assets.Camera.Lock,
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
        });
    }

    public static Node Daily(GameAssets assets)
    {
        var frame = WindowFrame.Sheet("DailyQuestWindow", "Quest/DailyTitle", Tone.Teal);
        // Rows go into list.Content, but the empty note goes onto the list's own node, so it is
        // never one of the rows.
        var list = frame.Body.AddList("List");
        var chest = AddChest(frame.Body, "Quest/DailyChestHint", "like", "chest-open-likes", Tone.Rose);
        // The rows get no claimed event, unlike those of the main window. The "Opened" tick is a
        // child of the closed chest, so it can be seen only while that picture is.
        return frame.Run(new UIDailyQuest
        {
            UIAccumulateQuest = chest.Node.Add(new UIAccumulateDailyQuest
            {
                Icon = chest.Closed,
                IconCollect = chest.Ready,
                TxtQuestComplete = chest.Count,
                TxtQuestMax = chest.Max,
                BtnCollect = chest.Open,
                ImgProgress = chest.Fill,
                RewardText = chest.Reward,
                IconClaimed = chest.Closed.AddIcon("tick", 84, "Opened").At(Anchor.TopRight).Node,
                Hint = chest.Hint,
                HintTerm = "Quest/DailyChestHint",
                ReadyHintTerm = "Quest/ChestReady",
            }),
            TransQuest = list.Content,
            RowTemplate = () => QuestRowLayout.Build(assets, claimed: null),
            EmptyNote = list.RectNode.AddEmptyNote("Quest/DailyEmpty", "daily").Sized(800, 0),
            EvInitQuestUI = assets.Quests.Daily.Showing,
            BtnClose = [frame.CloseButton, frame.Backdrop],
            EvUnlockArea = assets.Areas.Unlock,
            EvQuestOnOffByNavigation = assets.Quests.MakeWay,
            OnLockUI = assets.Windows.LockUI,
            OnLockCamera = assets.Camera.Lock,
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
        });
    }

    /// <param name="open">The picture of the open chest, which shows what it holds.</param>
    private static Chest AddChest(RectNode body, string hint, string currency, string open, Tone tone)
    {
        var card = body.AddBox("Chest", Theme.SelectedCard).Sized(0, 250).Row(Theme.Gap, new(36, 12, 28, 20));
        var texts = card.AddColumn("Texts", spacing: 18).Flexible();
        var hintText = texts.AddText("Hint", hint, Theme.Strong.Left() with { Size = 34 });
        var bar = texts.AddBar("Bar", tone, height: 64);
        // The numbers fill the bar and so lie on top of it. Wrapping is off in their style to keep
        // a count on one line.
        var numbers = bar.RectNode.AddRect("Numbers").Fill().Row();
        var digits = Theme.Outlined(38) with { Wraps = false };

        var stand = card.AddRect("Stand").Sized(220, 210);
        // The closed chest and the ready group share the stand, both chests centred at the same
        // height, so switching from one to the other does not make the chest jump.
        var closed = stand.AddIcon("chest", 176, "Closed").At(Anchor.Centre, y: 14).RectNode;
        var ready = stand.AddRect("Ready").Fill();
        ready.AddIcon("rays", 300, "Rays").Color = Color.Hex(0xFFC53D);
        var opened = ready.AddIcon(open, 196, "OpenChest").At(Anchor.Centre, y: 14).RectNode
            .Tappable(greysOut: false).Pulsing();
        // The dot is always on. It hangs on the open chest inside the ready group and so comes and
        // goes with that group.
        opened.RectNode.AddRedDot().Active = true;

        var prize = stand.AddBox("Prize", Theme.Plate with { Border = 4, Lip = 5, ShadowDrop = 0 })
            .At(Anchor.Bottom).Sized(150, 62).Row(8, new(0, 0, 0, 5));
        // The prize overlaps the lower part of the open chest, and without this it would catch
        // taps meant for the button.
        prize.IgnoresTaps = true;
        prize.AddIcon(currency, 42);
        // Arguments are evaluated in order, so Count joins the row before Max. Swapping them would
        // swap the numbers on the bar.
        return new(
            card,
            hintText,
            closed,
            ready,
            opened,
            bar.ImgProgress,
            Count: numbers.AddLabel("Count", digits).Fitted(),
            Max: numbers.AddLabel("Max", digits).Fitted(),
            Reward: prize.AddLabel("Amount", Theme.Number with { Size = 34 }).Fitted());
    }

    /// <summary>
    /// The parts of a chest card that its component needs. Node is the whole card, where the caller
    /// adds that component; Open lies inside Ready.
    /// </summary>
    private sealed record Chest(
        RectNode Node, LocalizeCustomization Hint, RectNode Closed, RectNode Ready, Button Open, Graphic Fill, Label Count, Label Max, Label Reward);
}
