using Pomvale.Engine.Audio;
using Pomvale.Game.Core.Objects;

namespace Pomvale.Game.Core.Sound;

/// <summary>A named sound effect: one of its entries is drawn each time that it is played.</summary>
public sealed record AudioGroupInfo(string GroupName, params IReadOnlyList<AudioElementInfos> Clips)
{
    public float Volume { get; init; } = 1;
}

/// <summary>A named piece of music, drawn likewise.</summary>
public sealed record MusicGroupInfo(string GroupName, params IReadOnlyList<MusicElementInfos> Clips)
{
    public float Volume { get; init; } = 1;
}

/// <summary>A weighted entry of a group. All its elements play, each after its own delay.</summary>
public record AudioElementInfos(params IReadOnlyList<AudioElementInfo> Elements)
{
    public int Weight { get; init; } = 1;
}

public enum MusicPlayType { Sequence, All }

public sealed record MusicElementInfos(params IReadOnlyList<AudioElementInfo> Elements) : AudioElementInfos(Elements)
{
    public MusicPlayType PlayType { get; init; }
}

/// <summary>One clip to play, given directly or by address.</summary>
public sealed class AudioElementInfo(AudioClip? clip = null)
{
    public AssetReference<AudioClip>? ClipRef { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>Unscaled seconds.</summary>
    public float Delay { get; init; }

    public bool IsLoop { get; init; }

    public AudioClip? Clip { get => field ?? clip; set; }

    /// <summary>The clip, fetched through its address if need be; none when it has neither.</summary>
    internal AudioClip? LoadClip() => Clip ??= ClipRef is { HasValidKey: true } ? ClipRef.LoadAssets() : null;
}
