/*
 * Builds the popup that asks whether to pay with gems, and wires its answers, its backdrop and the
 * camera lock to the NotificationConversionUI that runs it.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Notices;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.UI.Effects;

namespace Pomvale.Content.Economy.Conversion;

/// <summary>The offer to make up a price with gems.</summary>
public static class ConversionLayout
{
    public static Node Build(GameAssets assets)
    {
        // Not closable, so the controls handed on below are the two answers and the backdrop.
        var frame = WindowFrame.Popup("Conversion", "Conversion/Title", Tone.Sky, closable: false);
        frame.Body.AddShowpiece("gems", 220).Node.Add(new UiScaleMotion { ScaleTime = 0.7f });
        return frame.Run(new NotificationConversionUI
        {
            NotificationButton = frame.Body.AddQuestion("Conversion/Pay", "Conversion/NotNow"),
            BackgroundButton = frame.Backdrop,
            OnLockCamera = assets.Camera.Lock,
        });
    }
}
