namespace Pomvale.Game.UI.Widgets;

/// <summary>Marks a node as a label. It keeps nothing and does nothing.</summary>
public sealed class UILabel : Component;
