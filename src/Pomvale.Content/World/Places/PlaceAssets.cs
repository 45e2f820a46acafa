using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.World.Places;

namespace Pomvale.Content.World.Places;

/// <summary>The registries through which characters find places and one another.</summary>
public sealed class PlaceAssets
{
    public SOMapObject Map => field ??= new();

    public SOBuffetMapObject Buffet => field ??= new();

    public SOCustomerService Services => field ??= new();

    /// <summary>Those of the buffet, which a group uses together. They are not among <see cref="Services"/>.</summary>
    public SOCustomerService BuffetServices => field ??= new();
}
