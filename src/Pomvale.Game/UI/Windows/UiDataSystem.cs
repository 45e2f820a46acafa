namespace Pomvale.Game.UI.Windows;

/// <summary>A window's key and the address of its template.</summary>
public sealed record UiData(string UiKey, string Address);

/// <summary>Every window that can be made on request.</summary>
public sealed class UiDataSystem : DataAsset
{
    public List<UiData> UiList { get; } = [];

    /// <summary>The address of the window's template. An unknown key is an error and gives null.</summary>
    public string? GetUi(string uiKey)
    {
        var address = UiList.Find(ui => ui.UiKey == uiKey)?.Address;
        if (address is null) App.Log.Error($"UiDataSystem: Can't find ui with key {uiKey}");
        return address;
    }
}
