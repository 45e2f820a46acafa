namespace Pomvale.Game.Core.Values;

/// <summary>An icon that several rows of a catalogue have in common.</summary>
public sealed class SpriteSO(Sprite sprite) : DataAsset
{
    public Sprite Sprite => sprite;
}
