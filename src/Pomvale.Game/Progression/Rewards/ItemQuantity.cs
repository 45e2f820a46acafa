using Pomvale.Game.Core.Items;

namespace Pomvale.Game.Progression.Rewards;

/// <summary>So many of an item.</summary>
public sealed record ItemQuantity(BaseItem Item, float Quantity);

/// <summary>So many of an item, and their weight in a draw.</summary>
public sealed record ItemQuantityRate(ItemQuantity ItemQuantity, float Rate);
