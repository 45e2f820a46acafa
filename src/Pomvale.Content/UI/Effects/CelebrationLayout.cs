/*
 * Ties game events to a sound, a burst of confetti or both. One `Celebrations` component holds the
 * confetti emitter and the sound event, and each `On` call pairs an event with its `Cue`. To
 * celebrate something new, add another `On` to the chain.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Effects;
using Sound = Pomvale.Game.Core.Sound.AudioGroupConstrant;

namespace Pomvale.Content.UI.Effects;

/// <summary>Which happenings get a sound or confetti. Those without a sound here make their own.</summary>
public static class CelebrationLayout
{
    public static void Build(RectNode canvas, GameAssets assets)
    {
        var node = canvas.AddRect("Celebrations").At(Anchor.Centre, y: 220).Sized(360, 120);
        // It does not play on enable, so opening the screen sets off no confetti.
        var confetti = node.Add(new CanvasParticles
        {
            PlaysOnEnable = false,
            Colors = [Palette.Rose, Tone.Amber.Face, Tone.Teal.Face, Tone.Sky.Face, Tone.Leaf.Face],
            Count = 56,
            Life = 1.3f,
            Speed = 1200,
            Spread = 220,
            Gravity = 900,
        });

        // Cues that several events share. A promotion has confetti and no sound, a gift has a
        // sound only. The `with` further down makes a changed copy, so purchases get confetti
        // while the other three gifts stay plain.
        Cue promotion = new(null, Confetti: true), gift = new(Sound.RewardGacha);
        node.Add(new Celebrations { Confetti = confetti, PlaySound = assets.Sound.Play }
            .On(assets.Foods.Upgrade, new(Sound.ItemClick, Confetti: true))
            .On(assets.Advertising.Upgraded, new(Sound.Level, Confetti: true))
            .On(assets.Staff.Upgrade, promotion)
            .On(assets.Statues.Upgrade, promotion)
            .On(assets.Areas.UnlockDone, new(Sound.UnlockZone, Confetti: true))
            .On(assets.Packs.PurchaseSuccess, gift with { Confetti = true })
            .On(assets.Trades.WatchedForGems, gift)
            .On(assets.Marketer.CollectReward, gift)
            .On(assets.Visitors.ThugDrivenOff, gift)
            .On(assets.Advertising.BoostBought, new(Sound.SlotMachine))
            .On(assets.Guests.Called, new(Sound.Whistle))
            .On(assets.Orders.Cooked, new(Sound.KitchenBell)));
    }
}
