using Pomvale.Engine.Audio;

namespace Pomvale.Game.Core.Sound;

/// <summary>The loops or the music that one owner has started, so that they can be found again by group.</summary>
internal sealed class SoundCallerInfo(Node? owner)
{
    public Node? Owner => owner;

    public bool IsOwnerGone => owner is not { IsDestroyed: false };

    public List<SoundInfoFromCaller> DictAudios { get; } = [];

    public IEnumerable<AudioSource> Sources => DictAudios.SelectMany(entry => entry.Sources);

    /// <summary>No owner stands for all those that no longer exist.</summary>
    public bool BelongsTo(Node? other) => other is null ? IsOwnerGone : other == owner;

    public SoundInfoFromCaller? Find(string groupName) => DictAudios.Find(entry => entry.GroupName == groupName);

    public SoundInfoFromCaller? Find(string groupName, string conditionState) =>
        DictAudios.Find(entry => entry.GroupName == groupName && entry.ConditionState == conditionState);

    public void Add(string groupName, string conditionState, AudioSource source)
    {
        if (Find(groupName, conditionState) is not { } entry) DictAudios.Add(entry = new(groupName, conditionState));
        entry.Audios.Add(source);
    }

    /// <summary>Forgets an entry and has each of its sources stopped.</summary>
    public void Remove(SoundInfoFromCaller? entry, Action<AudioSource> stop)
    {
        if (entry is null) return;
        foreach (var source in entry.Sources) stop(source);
        DictAudios.Remove(entry);
    }
}

/// <summary>An owner's sources of one group under one condition state.</summary>
internal sealed class SoundInfoFromCaller(string groupName, string conditionState)
{
    public string GroupName => groupName;

    public string ConditionState => conditionState;

    public List<AudioSource> Audios { get; } = [];

    /// <summary>Those that still exist.</summary>
    public IEnumerable<AudioSource> Sources => Audios.Where(source => !source.Node.IsDestroyed);
}
