using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

/// <summary>Something whose look follows a state. A state that its cache does not know changes nothing.</summary>
public abstract class UIState : Component
{
    public abstract void ChangeState(StateUI state);
}

/// <summary>Swaps an image's sprite.</summary>
public sealed class ImageChangeState : UIState
{
    public required Image Image { get; init; }

    public required SpriteStateCache SpriteStateCache { get; init; }

    public override void ChangeState(StateUI state)
    {
        if (SpriteStateCache.GetSpriteState(state) is { } info) Image.Sprite = info.Sprite;
    }
}

/// <summary>Swaps a text's colour.</summary>
public sealed class TextChangeColorState : UIState
{
    public required Label TxtChangeState { get; init; }

    public required ColorStateChange ColorStateCache { get; init; }

    public override void ChangeState(StateUI state)
    {
        if (ColorStateCache.GetColorState(state) is { } info) TxtChangeState.Color = info.Color;
    }
}

/// <summary>Swaps a text's font.</summary>
public sealed class TextChangeState : UIState
{
    public required Label TxtChangeState { get; init; }

    public required FontStateChange FontStateCache { get; init; }

    public override void ChangeState(StateUI state)
    {
        if (FontStateCache.GetFontState(state) is not { } info) return;
        TxtChangeState.Style = TxtChangeState.Style with { Weight = info.Font, Color = TxtChangeState.Color };
    }
}

/// <summary>Passes a state on to several others, in order.</summary>
public sealed class UIChangeState : UIState
{
    public required IReadOnlyList<UIState> UiState { get; init; }

    public override void ChangeState(StateUI state)
    {
        foreach (var part in UiState) part.ChangeState(state);
    }
}
