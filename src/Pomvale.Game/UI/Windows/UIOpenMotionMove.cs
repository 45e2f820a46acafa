namespace Pomvale.Game.UI.Windows;

/// <summary>The settings of a sliding window motion. No window slides, so there are none.</summary>
public sealed class UIOpenMotionMove;
