using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.World.Places;

namespace Pomvale.Content.World.Places;

/// <summary>The registries through which characters find places and one another.</summary>
public sealed class PlaceAssets
{
    public SOMapObject Map => field ??= new();

    public SOBuffetMapObject Buffet => field ??= new();

    public SOCustomerService Services => field ??= new();
}
