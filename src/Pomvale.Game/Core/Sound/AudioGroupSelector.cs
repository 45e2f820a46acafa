namespace Pomvale.Game.Core.Sound;

/// <summary>The name of a group, which knows the names that it may be. It converts to and compares with text.</summary>
public readonly struct AudioGroupSelector(string groupName, bool isMusic = false)
{
    public string GroupName => groupName ?? "";

    public bool IsMusic => isMusic;

    public string[] ArrayGroup =>
        (isMusic ? AudioDatabase.Instance?.ArrayGroupNameMusics : AudioDatabase.Instance?.ArrayGroupNameSound) ?? [];

    public static implicit operator string(AudioGroupSelector selector) => selector.GroupName;

    public static implicit operator AudioGroupSelector(string groupName) => new(groupName);

    public static bool operator ==(AudioGroupSelector selector, string? name) => selector.GroupName == (name ?? "");

    public static bool operator !=(AudioGroupSelector selector, string? name) => !(selector == name);

    public override bool Equals(object? obj) => obj is string name && this == name;

    public override int GetHashCode() => GroupName.GetHashCode();

    public override string ToString() => GroupName;
}
