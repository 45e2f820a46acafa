/*
 * Checks that an image is sized to fit the box claimed for it, and when a missing picture hides
 * it.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Pictures;

namespace Pomvale.Game.Tests.Core.Pictures;

public sealed class ImageExtensionTests
{
    [Fact]
    public void A_picture_is_fitted_into_a_wide_or_a_tall_box_and_a_missing_one_hides_its_image()
    {
        using var player = Player.AfterTutorial();
        var (image, square) = (new RectNode("Icon").Add(new Image()), Basics.Picture("puzzle"));

        // A square picture is held by the shorter side, here 80.
        image.SetSprite(square, claim: new(200, 80));
        Assert.Equal(new(80), image.RectNode.SizeDelta);

        image.SetSprite(square, claim: new(50, 300));
        Assert.Equal(new(50), image.RectNode.SizeDelta);

        image.SetSprite(null);
        Assert.True(image.Node.Active);

        // Only a call with a claimed box hides the node; without one it stays active.
        image.SetSprite(null, claim: new(50, 300));
        Assert.False(image.Node.Active);
    }
}
