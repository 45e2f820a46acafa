using Pomvale.Game.UI.Offers;

namespace Pomvale.Game.UI.Shop;

/// <summary>Counts down the shop's starter pack, and switches its parent off at the end.</summary>
public sealed class ShopPackCountDown : Component
{
    public required StarterCountdown Countdown { get; init; }

    protected override void Update()
    {
        if (!Countdown.Tick()) Node.Parent!.Active = false;
    }
}
