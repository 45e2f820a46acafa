namespace Pomvale.Game.Core.Pictures;

/// <summary>Keeps pictures to be found again by name; of two with one name, the first counts.</summary>
public sealed class CacheTexture2D
{
    private readonly List<Sprite> cacheTexture = [];

    public void AddTexture(Sprite texture) => cacheTexture.Add(texture);

    public Sprite? GetTextureByName(string name) => cacheTexture.Find(texture => texture.Name == name);
}
