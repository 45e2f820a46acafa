namespace Pomvale.Game.UI.Windows;

/// <summary>A canvas that has come up: windows asked for under its key are placed in this node.</summary>
public sealed record GameCanvas(string CanvasKey, Node CanvasTransform);

/// <summary>A window that is part of the scene from the start, and the key that it answers to.</summary>
public sealed record GameUi(string UiKey, IGameUI Window);

public sealed class GameCanvasGameEvent : GameEvent<GameCanvas>;

public sealed class GameUiGameEvent : GameEvent<GameUi>;
