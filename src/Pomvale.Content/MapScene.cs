using Pomvale.Content.Core.Sound;

namespace Pomvale.Content;

/// <summary>The scene that the game is played in. Features are created in the order in which they are added here.</summary>
public static class MapScene
{
    public const string Address = "Map";

    public static void Build(Node root, GameAssets assets)
    {
        SoundNodes.AddToMap(root, assets);
        Showroom.AddTo(root);
    }
}
