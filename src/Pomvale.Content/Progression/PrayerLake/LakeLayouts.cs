/*
 * Builds the node trees of the prayer window and the benefit list, and hands their labels,
 * buttons, save data and events to the components that run them. Window adds a row per prayer type
 * through PrayNode, and both the rows and the window component hold the Prayed event, which links
 * a prayer made in a row to the window. Benefits makes a row per benefit through BenefitNode. Both
 * need LakeImport to have run, since they read the modes, the levels and the benefit list while
 * building.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.Progression.PrayerLake;

/// <summary>The window in which the player prays, and the list of the lake's benefits.</summary>
public static class LakeLayouts
{
    public static Node Window(GameAssets assets)
    {
        var (frame, lake) = (WindowFrame.Popup("LakeWindow", "Group_Name/Lake", Tone.Sky, width: 980), assets.Lake);
        var head = frame.Body.AddWell("Head").AddRow("Row");
        head.AddIcon("lake", 190);
        var progress = head.AddColumn("Progress").Flexible();
        var heading = progress.AddRow("Heading", spacing: 14, align: Anchor.Left);
        heading.AddText("Caption", "UI_Lake/Level", Theme.Heading).Fitted();
        var level = heading.AddLabel("Level", Theme.Heading).Fitted();
        var bar = progress.AddLabelledBar("Experience", Tone.Sky, height: 56);
        head.AddRoundButton("Benefits", "info", Tone.Teal).Opens(UIKey.PrayerLakeBenefits, CanvasKey.Information);

        // PrayNode adds its row to the body as it is called, so the order here is the order on
        // screen. Gem prayers have no limit and therefore no counter.
        UIPrayNode[] nodes =
        [
            PrayNode(frame.Body, assets, PrayType.Free, "star", Tone.Leaf, lake.FreeLeft),
            PrayNode(frame.Body, assets, PrayType.Ads, "video", Tone.Sky, lake.AdsLeft),
            PrayNode(frame.Body, assets, PrayType.Gem, "gems", Tone.Amber, left: null),
        ];

        var renewal = frame.Body.AddRow("Renewal", spacing: 14);
        renewal.AddIcon("clock", 52);
        renewal.AddText("Caption", "UI_Lake/Renewal", Theme.Small with { Size = 32 }).Fitted();
        // Some nodes are created inside this initializer, which runs from top to bottom: the time
        // label joins the renewal row after its caption, and the clear, hidden touch blocker is
        // added to the root after the rest of the window.
        return frame.Run(new UIPrayerLake
        {
            TimeRenewText = renewal.AddLabel("Time", Theme.Number with { Size = 34 }).Fitted(),
            LevelText = level,
            CurrentExpText = bar.ProgressText,
            ImageProgress = bar.ProgressImage,
            BlockTouch = frame.Root.AddBox("BlockTouch", new(Color.Clear)).FillScreen().Hidden(),
            BtnClose = [frame.CloseButton, frame.Backdrop],
            UiPrayNode = nodes,
            PrayerLakeSaveData = lake.Progress,
            PrayLakeConfigData = lake.Levels,
            PrayerLakeAccumulate = lake.Today,
            Debts = lake.Debts,
            PrayValueVariable = lake.Allowance,
            PrayDataGameEvent = lake.Prayed,
            LevelUpGameEvent = lake.LevelledUp,
            UnlockGameEvent = lake.AllowanceRaised,
            GetRewardGameEvent = lake.GetReward,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    public static Node Benefits(GameAssets assets)
    {
        var frame = WindowFrame.Sheet("LakeBenefits", "UI_Lake/Benefits", Tone.Sky);
        frame.Body.AddText("Hint", "UI_Lake/BenefitsHint", Theme.Small);
        var list = frame.Body.AddList("List");
        // Rows are made in the order of ListBenefit, one for each entry, so that a row and its
        // benefit share an index. Benefits added after this point would have no row.
        return frame.Run(new UIInfoPrayerLake
        {
            ListUIBenefitNode = [.. assets.Lake.Benefits.ListBenefit.Select(benefit => BenefitNode(list.Content, benefit.Type))],
            BtnClose = [frame.CloseButton, frame.Backdrop],
            PrayerLakeSaveData = assets.Lake.Progress,
            PrayerLakeBenefitData = assets.Lake.Benefits,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>
    /// Makes one prayer row and returns its component. The left counter is null for a type without
    /// a limit.
    /// </summary>
    private static UIPrayNode PrayNode(RectNode body, GameAssets assets, PrayType type, string icon, Tone tone,
        Variable<int>? left)
    {
        // The text key contains the enum name, for example "UI_Lake/UI_Lake_Pray_Free", so
        // renaming a PrayType member also changes the key that is looked up.
        var row = body.AddListRow($"{type}", $"UI_Lake/UI_Lake_Pray_{type}", "UI_Lake/Gives");
        row.Icon.Init(Basics.Picture(icon), isUnlock: true);

        var isGem = type == PrayType.Gem;
        var button = isGem
            ? row.Node.AddPriceButton($"Pray{type}", "gem", tone)
            : row.Node.AddButton($"Pray{type}", type == PrayType.Ads ? "UI_Lake/Watch" : "UI_Lake/Pray", tone);
        button.Sized(240, Theme.ButtonHeight);
        if (type == PrayType.Ads) button.Node.Add(Basics.SponsorCaption(button.Caption, "UI_Lake/Watch", "UI_Lake/Pray"));
        // The gem button shows a price and the others a caption; whichever it is, this is the
        // label that the row's component works on.
        var caption = isGem ? button.Amount : button.Caption.Label;
        var face = (RectNode)caption.Node.Parent!;
        // Sits beside the caption under the same parent and in the same style, but hidden and
        // without wrapping, so that it can take the caption's place on the button.
        var countdown = face.AddLabel("Countdown", caption.Style with { Wraps = false }).Fitted().Hidden();
        // The three rows share the time of the last free prayer, the Prayed event and the currency
        // store; the button, the mode and the counter are their own.
        return row.Node.Add(new UIPrayNode
        {
            Button = button,
            CurrentText = caption,
            CountdownText = countdown,
            BenefitInformationText = row.Detail,
            CurrentInformationText = row.Texts.AddText(
                "Left", isGem ? "UI_Lake/Unlimited" : "UI_Lake/Left", Theme.Small.Left() with { Color = Tone.Teal.Edge }),
            NotiLayer = button.RectNode.AddRedDot(),
            TextVFX = button.RectNode.AddTextBurst(),
            PrayModeDataVariable = assets.Lake.Mode(type),
            StatueTutorialStep = assets.Statues.TutorialStep,
            CurrIntVariable = left,
            LastTimePraySaveData = assets.Lake.LastFreePrayer,
            CurrencyDataSystem = assets.Currencies.Store,
            UiLogicCommon = assets.Conversion.Dialogs,
            PrayDataGameEvent = assets.Lake.Prayed,
            EvShowNotification = assets.Notices.ShowAnswer,
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
        });
    }

    /// <summary>
    /// Makes a hidden row that depends only on the benefit's type. Level and text stay empty here,
    /// for the window's component to fill from the benefit data.
    /// </summary>
    private static UIBenefitNode BenefitNode(RectNode list, BenefitType type)
    {
        var row = list.AddBox("Benefit", Theme.Card).Fitted(Axes.Vertical).Row(20, new(24, 20, 24, 28)).Hidden();
        // The fixed width of 150 keeps icons and texts in line from row to row, whatever the
        // number of digits.
        var level = row.AddLabel("Level", Theme.Number.Left() with { Size = 36 }).Sized(150, 0).Fitted(Axes.Vertical);
        row.AddIcon(
            type switch
            {
                BenefitType.ItemReward => "gift",
                BenefitType.MoneyBonus => "coins",
                BenefitType.RateStatue => "statue",
                _ => "like",
            },
            size: 84);
        // The text and the tick are created inside this initializer, so their order here sets the
        // layout: level, icon, text, tick. The row's own box is passed along because its style
        // changes between reached and not reached.
        return row.Add(new UIBenefitNode
        {
            BImage = row.Get<Box>()!,
            LevelText = level,
            QuestInformationText = row.AddText("Text", style: Theme.Body.Left() with { Size = 34 }).Flexible(),
            ActiveMark = row.AddIcon("tick", 60, "Reached").Node,
            ColorActive = Theme.Ink,
            ColorDeActive = Theme.SoftInk,
            StyleActive = Theme.SelectedCard,
            StyleDeActive = Theme.LockedCard,
        });
    }
}
