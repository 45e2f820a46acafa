/*
 * Lays out the three stages of the ad offer: the floating button, the popup with the offer and the
 * thanks. Each method returns a node whose component holds the widgets and events for its stage.
 * The button and the offer show the barker's portrait, so VisitorImport must have set
 * assets.Visitors.Barker before they are built.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Characters;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Visitors.AdOffer;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.Agents.Visitors;

/// <summary>The ad offer's floating button, its popup and the thanks.</summary>
public static class AdOfferLayouts
{
    public const string ButtonName = "AdOffer";

    public static Node FloatingButton(GameAssets assets)
    {
        const float size = Theme.MainButtonSize;
        var root = WindowFrame.MainButton("AdOfferButton");
        // With its left edge pinned to the root's right edge, the slider starts outside the root.
        // It is two button-and-margin widths wide: a button of 200 and a margin of 20 would give
        // 440. The component gets the slider as TranfAnim, so the button moves along with it.
        var slider = root.AddRect("Slider").At(Anchor.BottomRight, y: 570, pivot: Anchor.BottomLeft)
            .Sized(2 * (size + MainScreen.RailMargin), size);
        var button = slider.AddMainButton(ButtonName, "AdOffer/Button", "coins");
        button.RectNode.At(Anchor.BottomLeft);
        // Replaces the "coins" icon that the button was made with.
        button.Icon.Sprite = Portrait(assets);
        button.RectNode.AddIcon("video", 58, "Badge").At(Anchor.TopLeft, -18, 18).Pulsing();
        return root.With(new UI_HumanAdsButton { BtnShowAdsPopup = button, TranfAnim = slider });
    }

    public static Node Offer(GameAssets assets)
    {
        var frame = WindowFrame.Popup("AdOfferPopup", "AdOffer/Title", Tone.Amber);
        frame.Body.AddShowpiece(size: 340).Sprite = Portrait(assets);
        // The sum's label gets no text here, only a style; UI_HumanAds holds it as TxtMoney.
        return frame.Run(new UI_HumanAds
        {
            TxtDes = frame.Body.AddText("Pitch", "AdOffer/Pitch"),
            TxtMoney = frame.Body.AddWell("Reward").AddLabel("Sum", Theme.Number with { Size = 76 }),
            BtnWatchAds = frame.Body.AddButton("Watch", "AdOffer/Watch", Tone.Sky, "video").Shining().WithSponsorCaption("AdOffer/Watch", "AdOffer/Take_NoAds"),
            BtnClose = frame.CloseButton,
            EvEndHumanAds = assets.Visitors.OfferAnswered,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    public static Node Thanks(GameAssets assets)
    {
        // The frame is not closable, so the Collect button in the body serves as BtnClose, not the
        // frame's own close button as in Offer.
        var frame = WindowFrame.Popup("AdOfferThanks", "AdOffer/ThanksTitle", Tone.Leaf, closable: false, width: 860);
        frame.Body.AddShowpiece("money-bag");
        frame.Body.AddText("Message", "AdOffer/Thanks");
        return frame.Run(new UI_HumanAdsComplete
        {
            BtnClose = frame.Body.AddButton("Close", "AdOffer/Collect", Tone.Leaf, "coin").Sounding(SFXButtonType.ClaimReward),
            EvHumanAdsCompleteAds = assets.Visitors.OfferCollected,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>
    /// Barker stays null until VisitorImport sets it, and reading Look before that throws.
    /// </summary>
    private static Sprite Portrait(GameAssets assets) => People.Portrait("Barker", assets.Visitors.Barker.Look);
}
