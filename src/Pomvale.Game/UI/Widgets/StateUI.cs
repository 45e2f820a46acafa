/*
 * Maps a state to a sprite, a colour or a font weight, with one cache type for each. Their getters
 * all go through Find, which scans the list and returns null after a log line when no entry has
 * the state, so callers must handle null.
 */
using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

public enum StateUI { None = 0, On = 1, Off = 2 }

public abstract record StateInfo(StateUI State);

public sealed record SpriteStateInfo(StateUI State, Sprite Sprite) : StateInfo(State);

public sealed record ColorStateInfo(StateUI State, Color Color) : StateInfo(State);

public sealed record FontStateInfo(StateUI State, FontWeight Font) : StateInfo(State);

/// <summary>What something looks like in each state.</summary>
public abstract class StateCache<TInfo> : DataAsset where TInfo : StateInfo
{
    public required string Name { get; init; }

    /// <summary>
    /// Holds whatever TInfo is, so colours and font weights as well as sprites.
    /// </summary>
    public required IReadOnlyList<TInfo> SpriteStateInfos { get; init; }

    protected TInfo? Find(StateUI state)
    {
        // With two entries for On, the first in the list is used.
        var info = SpriteStateInfos.FirstOrDefault(info => info.State == state);
        if (info is null) App.Log.Info($"{Name}Not Found Sprite Info {state.ToString().ToLowerInvariant()}");
        return info;
    }
}

public sealed class SpriteStateCache : StateCache<SpriteStateInfo>
{
    public SpriteStateInfo? GetSpriteState(StateUI state) => Find(state);
}

public sealed class ColorStateChange : StateCache<ColorStateInfo>
{
    public ColorStateInfo? GetColorState(StateUI state) => Find(state);
}

public sealed class FontStateChange : StateCache<FontStateInfo>
{
    public FontStateInfo? GetFontState(StateUI state) => Find(state);
}
