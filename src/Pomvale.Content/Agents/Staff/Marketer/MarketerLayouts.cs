/*
 * Builds the trip window and the button that slides in at the edge of the screen. Each method lays
 * out the fixed parts first and then hands the changing ones, with their events, to a component
 * that runs them. The window gets the channel for the marketer's status, the button the one that
 * collects his reward, so neither needs a reference to his character.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Characters;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Staff.Marketer;

namespace Pomvale.Content.Agents.Staff.Marketer;

/// <summary>The window that sends the marketer off, and the button that says he is back.</summary>
public static class MarketerLayouts
{
    /// <summary>
    /// Names the button in Window and is also what the tutorial script taps, so both sides must go
    /// on using this constant.
    /// </summary>
    public const string SendButton = "SendOff";
    public const string BackButton = "MarketerIsBack";

    /// <summary>
    /// Each entry makes one card, and the icon's name also names the card's box. The grid takes its
    /// column count from the length: three entries give three columns, and a fourth would narrow
    /// the cards instead of starting a second row.
    /// </summary>
    private static readonly (string Icon, string Term)[] Souvenirs =
        [("coins", "Marketer/Coins"), ("like", "Marketer/Likes"), ("puzzle", "Marketer/Piece")];

    public static Node Window(GameAssets assets)
    {
        var (frame, marketer) = (WindowFrame.Popup("MarketerWindow", "Marketer/Title", Tone.Teal), assets.Marketer);
        frame.Body.AddShowpiece(size: 320).Sprite = marketer.Member.Icon;
        frame.Body.AddText("Pitch", "Marketer/Pitch");
        var well = frame.Body.AddWell("Trip");
        // Has no term because UIStaffMarketer receives it as InformationText and fills it in.
        var length = well.AddText("Length", style: Theme.Strong with { Size = 40 });
        var souvenirs = well.AddGrid("Souvenirs", Souvenirs.Length, cellHeight: 230);
        foreach (var (icon, term) in Souvenirs)
        {
            var card = souvenirs.AddBox(icon, Theme.Card).Column(4, padding: 14);
            card.AddIcon(icon, 110);
            card.AddText("Caption", term, Theme.Small with { Size = 28 });
        }

        frame.Body.AddText("Fee", "Marketer/Fee", Theme.Small with { Size = 34 });
        var send = frame.Body.AddPriceButton(SendButton, tone: Tone.Leaf);
        // The backdrop counts as a close button, so a tap beside the window closes it too. Level,
        // Member and Tuning are read once, here, and must be loaded by then.
        return frame.Run(new UIStaffMarketer
        {
            InformationText = length,
            PriceText = send.Amount,
            BtnClose = [frame.CloseButton, frame.Backdrop],
            BtnConfirm = send,
            StaffLevelData = marketer.Level,
            StaffData = marketer.Member,
            CurrencyDataSystem = assets.Currencies.Store,
            StaffMarketingValueConfig = marketer.Tuning,
            TutorialStatusData = marketer.TutorialStatus,
            UiLogicCommon = assets.Conversion.Dialogs,
            StaffStatusGameEvent = marketer.ChangeStatus,
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>Just above the ad visitor's button.</summary>
    public static Node FloatingButton(GameAssets assets)
    {
        const float size = Theme.MainButtonSize;
        var root = WindowFrame.MainButton("MarketerButton");
        // Its left edge is pinned to the right edge of the root, so it rests wholly outside until
        // TranfAnim is moved. The width is twice a button with its margin: a size of 180 and a
        // margin of 20 would give 400, with the button in the leftmost 180.
        var slider = root.AddRect("Slider").At(Anchor.BottomRight, y: 750, pivot: Anchor.BottomLeft)
            .Sized(2 * (size + MainScreen.RailMargin), size);
        var button = slider.AddMainButton(BackButton, "Marketer/Back", "postcard").At(Anchor.BottomLeft);
        // Replaces the postcard icon given just above with a portrait made from his look on the
        // map.
        button.Icon.Sprite = People.Portrait("Marketer", assets.Cast["Marketer"]);
        button.RectNode.AddIcon("gift", 58, "Badge").At(Anchor.TopLeft, -18, 18).Pulsing();
        return root.With(new UIStaffMarketerNotifyButton
        {
            BtnMoveCameratoStaff = button,
            TranfAnim = slider,
            OnGettingRewardEvent = assets.Marketer.CollectReward,
        });
    }
}
