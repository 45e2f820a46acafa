/*
 * Checks how a canvas picks the axis that it is scaled by, and how it announces itself to the
 * window system. Both tests build a bare node tree, step the engine twice so that the components
 * can run, and then read the outcome.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Tests.UI.Widgets;

public sealed class CanvasTests : EngineTest
{
    /// <summary>
    /// The first two rows straddle the limit: a height of 1501 to a width of 1000 gives 1.501 and
    /// matches the width, while exactly 1.5 already matches the height.
    /// </summary>
    [Theory]
    [InlineData(1000, 1501, Axes.Horizontal)]
    [InlineData(1000, 1500, Axes.Vertical)]
    [InlineData(1600, 900, Axes.Vertical)]
    public void A_phone_is_scaled_by_its_width_and_a_tablet_by_its_height(int width, int height, Axes match)
    {
        App.Input.ScreenSize = new(width, height);
        var canvas = Root.AddRect("Canvas");
        canvas.Add(new Canvas());
        canvas.Add(new CanvasDynamicScaling());

        Step(2);

        Assert.Equal(match, App.UI.Match);
    }

    [Fact]
    public void A_canvas_with_a_container_offers_that_and_asks_for_no_window()
    {
        var (subscribe, load) = (new GameCanvasGameEvent(), new UiLoaderGameEvent());
        var canvas = Root.AddChild("Canvas");
        var container = canvas.AddChild("Container");
        var subscriber = canvas.Add(new CanvasSubscribeWithActionCustom
        {
            Key = CanvasKey.Shop,
            Container = container,
            OnSubscribeCanvas = subscribe,
            OnLoadUi = load,
        });
        // Both listeners write to one list, so Assert.Single also fails if a window is requested
        // besides the offer.
        var heard = new List<object>();
        subscribe.AddListener(offer => heard.Add(offer));
        load.AddListener(request => heard.Add(request));

        Step(2);

        Assert.Equal(new GameCanvas(subscriber.Key, container), Assert.Single(heard));
    }
}
