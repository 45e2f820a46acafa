/*
 * Lays out the reward popup and hands its parts to UIRewardPopup, which gets a container for the
 * cards, a way to make them and the buttons that claim.
 */
using Pomvale.Content.Core.Sound;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.Progression.Rewards;

/// <summary>The popup that shows what a finished post card has brought.</summary>
public static class RewardPopupLayout
{
    public static Node Build(GameAssets assets)
    {
        var frame = WindowFrame.Popup("RewardPopup", "Reward/Title", Tone.Amber, closable: false);
        frame.Panel.AddRect("Confetti").At(Anchor.Top, y: -200).Sized(300, 60).Floating().Add(new CanvasParticles
        {
            Colors = [Palette.Rose, Tone.Amber.Face, Tone.Teal.Face, Tone.Sky.Face],
            Count = 60,
            Life = 2,
            Speed = 900,
        });
        // The first appearance is skipped, so the sound is tied to later showings.
        frame.Root.SoundsOnAppearing(AudioGroupConstrant.RewardGacha, skipsFirst: true);
        frame.Body.AddShowpiece("gift", 230);
        var rewards = frame.Body.AddWell("Well").AddRow("Rewards", height: 220, spacing: 16).With(new UIPostCardReward());
        var claim = frame.Body.AddButton("Claim", "Reward/Claim", Tone.Leaf, "check").Sounding(SFXButtonType.ClaimReward);
        // UiRewardItem receives the Row method itself, not a card, so each call makes a new one.
        // The backdrop counts as a claim button beside the real one: the frame is not closable,
        // and a tap outside the panel claims.
        return frame.Run(new UIRewardPopup
        {
            UiRewardItem = Row,
            Container = rewards,
            BtnClaim = [claim, frame.Backdrop],
            CurrencyDataSystem = assets.Currencies.Store,
            OnCollectStatue = assets.Statues.Collect,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>
    /// The card is built without a parent, to be placed by whoever asked for it. Its icon starts
    /// with no picture.
    /// </summary>
    private static UIRewardItem Row()
    {
        var card = Cards.Detached(parent => parent.AddBox("Reward", Theme.Card).Sized(240, 220).Column(4, padding: 14));
        return card.Add(new UIRewardItem { IconImage = card.AddIcon(null, 130), QuantityText = card.AddLabel("Quantity") });
    }
}
