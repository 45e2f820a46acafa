using Pomvale.Game.Services.Store;

namespace Pomvale.Content.Economy.Packs;

/// <summary>A product's price in dollars, and whichever amounts its reward has.</summary>
public sealed record ProductTuning(
    float Price, int Gems = 0, int Money = 0, int Days = 0, float Bonus = 0, int Seconds = 0, int Flowers = 0);

/// <summary>When the starter pack is offered, and for how long.</summary>
public sealed record StarterOfferTuning(int Facilities, int Quests, int Seconds);

/// <summary>The seed pack's price, and how many seeds of each kind and bottles of water it holds.</summary>
public sealed record SeedPackTuning(int Gems, int Seeds, int Water);

/// <summary>The values of <c>packs.yaml</c>.</summary>
public sealed record PackTuning(
    Dictionary<string, ProductTuning> Products, StarterOfferTuning StarterOffer, SeedPackTuning SeedPack)
{
    public ProductTuning this[string productId] => Products[NameOf(productId)];

    /// <summary>What a product's tuning, texts and picture go by: "starter-pack".</summary>
    public static string NameOf(string productId) => productId[(PurchaseProductKey.PackageId.Length + 1)..].Replace('.', '-');
}
