namespace Pomvale.Game.Core.Pictures;

/// <summary>Pictures that come in sets. A set is a folder of the content's pictures.</summary>
public static class ResourceExtension
{
    /// <exception cref="FileNotFoundException">The set has no such picture.</exception>
    public static Sprite LoadAtlas(string atlas, string spriteName) =>
        Application.Current.Assets.Picture($"{atlas}/{spriteName}");
}

/// <summary>The place for a loader of pictures from outside the content. The game has none, so it finds nothing.</summary>
public static class SpriteUtility
{
    public static Sprite? LoadSprite(string name) => null;
}
