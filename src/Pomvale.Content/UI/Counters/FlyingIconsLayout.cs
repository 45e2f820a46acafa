/*
 * Builds the spawner of flying icons on the given canvas and the icon it copies. `Build` hands
 * over `Icon` as a factory, plus two corner marks around the centre, and the spawner listens to
 * the shared `MoneyVFX` event.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Counters;

namespace Pomvale.Content.UI.Counters;

/// <summary>The icons that pop up across the middle of the screen and rush to a counter.</summary>
public static class FlyingIconsLayout
{
    public static void Build(RectNode canvas, GameAssets assets)
    {
        var node = canvas.AddRect("FlyingIcons");
        node.Add(new MoneyVFX
        {
            ImgSpawn = Icon,
            VfxCache = assets.Counters.Flight,
            MaxRightTransform = node.AddRect("MaxRight").At(Anchor.Centre, 380, 200),
            MinBotTransform = node.AddRect("MinBottom").At(Anchor.Centre, -460, -340),
            OnMoneyVFX = assets.Counters.MoneyVFX,
        });
    }

    /// <summary>
    /// The scale runs from 0.2 at t = 0 to 1 at t = 1, so t = 0.5 gives 0.6. It plays as soon as
    /// the icon is enabled.
    /// </summary>
    private static Node Icon()
    {
        var icon = new RectNode("FlyingIcon").Sized(96).With(new Image());
        return icon.With(new TweenPlayer
        {
            PlaysOnEnable = true,
            Ease = Ease.OutBack,
            Apply = t => icon.LocalScale = new(0.2f + 0.8f * t),
        });
    }
}
