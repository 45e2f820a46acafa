namespace Pomvale.Game.Core.Objects;

/// <summary>Layer masks: one bit for each of 32 layers.</summary>
public static class Layers
{
    public static bool LayerInLayerMask(int layer, int layerMask) => (layerMask & (1 << layer)) != 0;
}
