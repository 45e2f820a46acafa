/*
 * Covers items with one icon per named state, the references that load those icons, and the sizing
 * of an image to its picture. A reference can be loaded with a callback, which is answered on a
 * later step, or read at once; both ways share one load, so the order of calls and steps in that
 * test matters.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Items;
using Pomvale.Game.Core.Objects;
using Pomvale.Game.Core.Pictures;

namespace Pomvale.Game.Tests.Core.Items;

public sealed class BaseItemTests : EngineTest
{
    private readonly Sprite plain = Picture("plain");
    private readonly Sprite grey = Picture("grey");

    [Fact]
    public void A_state_that_the_item_lacks_shows_the_first_until_it_is_set()
    {
        var item = new BaseItem { PreviewIcon = plain };
        Assert.Same(plain, item.GetIcon("Gray"));

        item.SetIcon("Gray", plain);
        item.SetIcon("Gray", grey);

        // Index 2 is empty because the second SetIcon replaced the Gray icon instead of adding
        // another.
        Assert.Equal([null, plain, grey, null], new[] { -1, 0, 1, 2 }.Select(item.GetIcon));
        Assert.Null(item.Name);
        Assert.Equal("null", new BaseItem { Names = [] }.Name);
    }

    [Fact]
    public void A_reference_shares_one_load_between_those_who_wait_and_those_who_cannot()
    {
        App.Assets.Register("card", plain);
        var reference = new AssetReference<Sprite>("card");
        var item = new BaseItem { Icons = [new("Default") { ValueReference = reference }] };
        List<Sprite?> delivered = [];

        reference.LoadAsyncAssets<Sprite>(delivered.Add);
        new AssetReference("card").LoadAsyncAssets<Sprite>(delivered.Add);
        Assert.Empty(delivered);

        // Reading the icon cannot wait, so it completes the load and answers both earlier
        // callbacks there and then. The callback added afterwards still waits for the next step,
        // although the picture is loaded.
        Assert.Same(plain, item.Icon);
        reference.LoadAsyncAssets<Sprite>(delivered.Add);
        Assert.Equal([plain, plain], delivered);

        Step();
        Assert.Equal([plain, plain, plain], delivered);
        Assert.Null(new AssetReference<Sprite>("lost").LoadAssets());
        Assert.Contains("'lost'", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The picture is 200 by 100 and keeps its shape: a height of 45.5 allows a width of 91, and
    /// the sizes end up whole. An empty box leaves the old size of 7.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, 50)]
    [InlineData(300, 45.5f, 91, 45)]
    [InlineData(0, 0, 7, 7)]
    public void An_icon_fits_the_box_that_it_claims(float boxWidth, float boxHeight, float width, float height)
    {
        var image = Root.AddRect("Icon").Sized(7).Add(new Image());

        image.SetSprite(plain, new(boxWidth, boxHeight));

        Assert.Equal(new(width, height), image.RectNode.Size);
    }

    private static Sprite Picture(string name) =>
        Sprite.FromSvg(name, () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100"><circle r="9"/></svg>""");
}
