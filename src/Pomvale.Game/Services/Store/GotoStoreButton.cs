using Pomvale.Engine.UI;

namespace Pomvale.Game.Services.Store;

/// <summary>Opens the game's store page, and hides itself on a platform that has none.</summary>
public sealed class GotoStoreButton : Component
{
    public required Button BtnGoToStore { get; init; }

    public string IosId { get; init; } = "";

    public string IosStoreHost { get; init; } = "";

    public void GotoStore() => new OpenStorePage(IosId, PurchaseProductKey.PackageId, IosStoreHost).OpenURL();

    protected override void Start()
    {
        Listen(BtnGoToStore.Clicked, GotoStore);
        BtnGoToStore.Node.Active = OpenStorePage.IsSupported;
    }
}
