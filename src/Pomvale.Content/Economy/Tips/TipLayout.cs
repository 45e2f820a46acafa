/*
 * Lays out the tip window and hands its parts to MoneyTipUI, which runs it. The parts are stacked
 * in the body in the order they are added: picture, waiting amount, description, then the row of
 * claim buttons. No amount or description is set here, so those widgets have to reach the
 * MoneyTipUI below.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Shop;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.Economy.Tips;

/// <summary>The window in which tips and chests are claimed.</summary>
public static class TipLayout
{
    public static Node Window(GameAssets assets)
    {
        var frame = WindowFrame.Popup("Tip", "Tip/Title", Tone.Amber);
        var icon = frame.Body.AddShowpiece(size: 300);
        var amount = frame.Body.AddLabel("Waiting", Theme.Number with { Size = 92 });
        var description = frame.Body.AddWell("Note").AddText("Description", style: Theme.Body with { Size = 36 });

        var buttons = frame.Body.AddRow("Buttons");
        var claim = buttons.AddButton("Claim", "Tip/Claim", Tone.Leaf, "check").Flexible().Sounding(SFXButtonType.ClaimReward);
        // This one widget serves twice below: as the button for claiming with an ad, and through
        // its Amount as the label for that claim's sum.
        var withAd = buttons.AddPriceButton("ClaimWithAd", "video", Tone.Sky).Flexible().Shining();

        return frame.Run(new MoneyTipUI
        {
            CloseButton = frame.CloseButton,
            BackgroundCloseButton = frame.Backdrop,
            ClaimButton = claim,
            ClaimAdsButton = withAd,
            IconDes = icon,
            MoneyTipText = amount,
            MoneyTipAdsText = withAd.Amount,
            DescriptionText = description,
            UiBannerBuyPack = frame.Panel.AddRect("Banner").DockBottom(180, new(Bottom: -220)).Floating().WithNoAdsBanner(assets),
            NoAds = assets.Ads.NoAds,
            OnLockCamera = assets.Camera.Lock,
        });
    }
}
