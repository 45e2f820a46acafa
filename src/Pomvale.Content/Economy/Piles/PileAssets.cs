using Pomvale.Content.UI.Kit;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;

namespace Pomvale.Content.Economy.Piles;

/// <summary>The piles of coins and other things that lie on the map until they are tapped.</summary>
public sealed class PileAssets(GameAssets assets)
{
    /// <summary>Adds an amount to a pile.</summary>
    public MoneyCollectableSpawnGameEvent Spawn { get; } = new();

    /// <summary>The player or a collector has picked up an object of a pile.</summary>
    public MoneyCollectableClickedGameEvent Clicked { get; } = new();

    public SORuntimeMoneyInGame OnMap => field ??= new();

    public MoneyCollectableConfig Config => field ??= new()
    {
        RotatingSpeed = 110,
        CurrencyCollectablePrefabs = PileModels.Piles.ToDictionary(
            pile => pile.Key, pile => (Template)(() => PileNodes.Pile(pile.Key, pile.Value, assets))),
    };

    public ObjectClickCache Litter => field ??= new()
    {
        PrefabsGarbage = [.. PileModels.Litter.Values.Select(model => (Template)(() => PileNodes.Litter(model, assets)))],
    };

    /// <summary>The number that rises from a gain: a <see cref="MoneyEffect"/> for the pool.</summary>
    public Template MoneyEffect => field ??= () => PileNodes.RisingNumber(assets);

    public CurrencyEffectInfo Looks => field ??= new()
    {
        CurrencyAssetInfos =
        [
            Look(CurrencyType.Money, "coin", Tone.Amber),
            Look(CurrencyType.Like, "like", Tone.Rose),
            Look(CurrencyType.Dishes, "dishes", Tone.Teal),
            Look(CurrencyType.Gem, "gem", Tone.Sky),
        ],
    };

    private static CurrencyAssetInfo Look(CurrencyType currency, string picture, Tone tone) =>
        new(currency, Basics.Picture(picture), Theme.Outlined(150) with { Color = tone.Face.Lighter(0.8f), Wraps = false });
}
