using Pomvale.Game.Core.Singletons;

namespace Pomvale.Game.Core.Sound;

/// <summary>Every group of sound effects and of music. Names may repeat; an operation by name acts on all that have it.</summary>
public sealed class AudioDatabase : GlobalConfig<AudioDatabase>
{
    public IReadOnlyList<AudioGroupInfo> Groups { get; init; } = [];

    public IReadOnlyList<MusicGroupInfo> Musics { get; init; } = [];

    public string[] ArrayGroupNameSound => [.. Groups.Select(group => group.GroupName)];

    public string[] ArrayGroupNameMusics => [.. Musics.Select(group => group.GroupName)];
}
