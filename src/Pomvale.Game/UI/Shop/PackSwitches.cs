using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Packs;

namespace Pomvale.Game.UI.Shop;

/// <summary>Switches its entry off while the pack's visible flag is cleared. It never switches it on.</summary>
public sealed class IAPPackActive : Component
{
    public required BoolISave PackBoolISave { get; init; }
    public required GameEvent<string> OnActivePackEvent { get; init; }

    public void CheckUnlock(string key)
    {
        if (key == PackBoolISave.Key && !PackBoolISave.DataSave) Node.Active = false;
    }

    protected override void OnEnable()
    {
        Listen(OnActivePackEvent, CheckUnlock);
        CheckUnlock(PackBoolISave.Key);
    }
}

/// <summary>Once any of its products is bought, it hides its entry or shows it as bought.</summary>
public sealed class UIActiveByProductionIAP : Component
{
    public required IReadOnlyList<IAPSaveData> IapSaveData { get; init; }
    public required GameEvent<string> OnPurchaseComplete { get; init; }
    public ShopPackBase? ShopPack { get; init; }
    public GameEvent? OnCheckPackActiveEvent { get; init; }
    public bool HideOnPurchased { get; init; }

    public void CheckEnable()
    {
        if (!IapSaveData.Any(flag => flag.IsPurchased)) return;

        if (HideOnPurchased) Node.Active = false;
        else ShopPack?.Purchased();
    }

    protected override void OnEnable()
    {
        Listen(OnPurchaseComplete, _ => CheckEnable());
        CheckEnable();
    }

    protected override void OnDisable() => OnCheckPackActiveEvent?.Raise();
}

/// <summary>Decides once, when created, whether its node is shown to the owner of any of its products or to all others.</summary>
public sealed class UIActivePack : Component
{
    public required IReadOnlyList<IAPSaveData> IapSaveData { get; init; }
    public bool HideOnPurchased { get; init; }

    public void CheckEnable() => Node.Active = IapSaveData.Any(flag => flag.IsPurchased) != HideOnPurchased;

    protected override void OnCreate() => CheckEnable();
}

/// <summary>Shows a note when all entries of a section have gone.</summary>
public sealed class UIPacksHandler : Component
{
    public required IReadOnlyList<UIActiveByProductionIAP> ListPacksActive { get; init; }
    public required Node NoPackLayer { get; init; }
    public required GameEvent OnCheckPackActiveEvent { get; init; }

    public void OnCheckPacksActive()
    {
        if (!ListPacksActive.Any(pack => pack.Node.Active)) NoPackLayer.Active = true;
    }

    protected override void OnEnable()
    {
        Listen(OnCheckPackActiveEvent, OnCheckPacksActive);
        OnCheckPacksActive();
    }
}
