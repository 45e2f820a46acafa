using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Shop;

/// <summary>The sections of the shop.</summary>
public enum PositionShop { None = 0, Resource = 1, Gem = 2, Special = 3, Manager = 4, Garden = 5 }

/// <summary>The shop's window, as those who lead to it know it.</summary>
public interface IShopWindow : IGameUI
{
    /// <summary>The section that it scrolls to when it has opened.</summary>
    PositionShop CurPosShop { get; set; }
}
