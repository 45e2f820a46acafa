namespace Pomvale.Game.Economy.Piles;

/// <summary>The kinds of litter that guests drop.</summary>
public sealed class ObjectClickCache : DataAsset
{
    /// <summary>Each builds a node with an <see cref="ObjectClickable"/>.</summary>
    public required IReadOnlyList<Template> PrefabsGarbage { get; init; }

    public Template RandomGarbage() => App.Random.Pick(PrefabsGarbage);
}
