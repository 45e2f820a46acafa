using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Advertising;

/// <summary>Shows an advertising menu of its own below its node, made at the first request.</summary>
public sealed class UI_AdvertiseManager : Component
{
    private IGameUI? advertiseMenu;

    /// <summary>The address of the menu's template.</summary>
    public required string AdvertiseMenuReference { get; init; }

    public required GameEvent EvShowAdvertiseMenu { get; init; }

    public void Show()
    {
        Log.Info(advertiseMenu is null ? "Init new menu ui" : "Show menu ui");
        (advertiseMenu ??= Make()).Show();
    }

    protected override void OnEnable() => Listen(EvShowAdvertiseMenu, Show);

    private IGameUI Make()
    {
        var node = App.Assets.Instantiate(AdvertiseMenuReference, Node);
        node.Active = false;
        var menu = node.Get<IGameUI>() ?? throw new InvalidOperationException($"'{AdvertiseMenuReference}' is no window.");
        menu.Initialized();
        return menu;
    }
}

/// <summary>Marks the node that holds the advertising's controls.</summary>
public sealed class UIAdvertiseGroup : Component;
