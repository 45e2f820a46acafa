using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.UI.Shop;

/// <summary>An entry of the shop's list.</summary>
public abstract class ShopPackBase : Component
{
    public required Button PurchaseButton { get; init; }

    /// <summary>Locks the price, and keeps it in sight beside the lock, while the entry cannot be bought yet.</summary>
    public ButtonLock? PriceLook { get; init; }

    /// <summary>Writes the texts. Both the entry and the shop call it when they are created.</summary>
    public abstract void Init();

    /// <summary>The shop is opening. It also reaches entries that are switched off.</summary>
    public virtual void Enable() => Init();

    public virtual void Disable() { }

    /// <summary>Shows the entry as bought.</summary>
    public virtual void Purchased() { }

    public abstract void Purchase();

    protected override void OnCreate()
    {
        Init();
        Listen(PurchaseButton.Clicked, Purchase);
    }
}

/// <summary>An entry that can be bought only once the facility that it improves is there.</summary>
public interface IPackIAPUnlock
{
    void CheckUnlock();
}

/// <summary>The facility groups of which an entry needs one, and the text that says so.</summary>
public sealed record PackRequirement(FacilityUnlockDataSystem FacilityUnlockDataSystem, int AreaID, int[] GroupID, Node GuideText)
{
    public bool IsMet => FacilityUnlockDataSystem.IsUnlockOneInCategoryUnlockData(AreaID, GroupID);
}
