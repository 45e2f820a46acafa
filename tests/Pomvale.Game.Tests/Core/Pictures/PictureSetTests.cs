/*
 * Checks how pictures are looked up by set and by name, and how each lookup reports a miss: a set
 * throws, while a single sprite or the cache gives null.
 */
using Pomvale.Game.Core.Pictures;

namespace Pomvale.Game.Tests.Core.Pictures;

public sealed class PictureSetTests : EngineTest
{
    [Fact]
    public void A_picture_of_a_set_is_the_one_in_the_set_folder_and_a_missing_one_is_an_error()
    {
        var dishes = ResourceExtension.LoadAtlas("packs", "dishes-1");

        // Both ways must give the same instance, not just an equal picture.
        Assert.Same(App.Assets.Picture("packs/dishes-1"), dishes);
        Assert.Throws<FileNotFoundException>(() => ResourceExtension.LoadAtlas("packs", "apple"));
        Assert.Null(SpriteUtility.LoadSprite("apple"));
    }

    [Fact]
    public void A_cache_finds_the_first_picture_of_a_name()
    {
        var cache = new CacheTexture2D();
        var (first, second) = (Sprite.FromSvg("pear", () => ""), Sprite.FromSvg("pear", () => ""));
        cache.AddTexture(Sprite.FromSvg("plum", () => ""));
        cache.AddTexture(first);
        cache.AddTexture(second);

        // Names may repeat in the cache, and the one added earliest wins.
        Assert.Same(first, cache.GetTextureByName("pear"));
        Assert.Null(cache.GetTextureByName("fig"));
    }
}
