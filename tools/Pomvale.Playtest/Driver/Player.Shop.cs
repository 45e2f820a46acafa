using Pomvale.Game.Economy.Packs;
using Pomvale.Game.UI.Shop;

namespace Pomvale.Playtest.Driver;

// The shop and its offers.
public sealed partial class Player
{
    /// <summary>Opens the shop by its button, and scrolls to a section by its tab.</summary>
    public Player OpenShop(PositionShop section = PositionShop.Special) => Tap("Shop").Tap($"{section}Tab").Wait(0.6f);

    /// <summary>Buys a product of the open shop, such as "manager-pack", and confirms.</summary>
    public Player BuyPack(string name) => Tap($"{name}/Buy").ConfirmPurchase();

    public Player ConfirmPurchase() => Tap("PurchaseSheet/Confirm").Wait(0.3f);

    /// <summary>Puts the starter pack's offer in the past, so that its popup interrupts no scenario.</summary>
    public Player WithoutStarterOffer()
    {
        Assets.Packs.StarterUnlocked.UpgradeData(true);
        return this;
    }

    /// <summary>Has the starter pack offered now, as if enough facilities had been bought.</summary>
    public Player OfferStarterPack()
    {
        Assets.Packs.StarterUnlocked.UpgradeData(false);
        Assets.Packs.StarterUnlockType.Value = "1";
        Assets.Facilities.UnlockedNumber.Value = Assets.Packs.Starter.UnlockCondition;
        Find<IAPPackController>().CheckUnlockStarterPack();
        return Wait(0.5f);
    }
}
