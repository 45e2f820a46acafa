namespace Pomvale.Game.Core.Sound;

/// <summary>The channels of the sound kit, which anyone may raise or hear without being wired to them.</summary>
public sealed class AudioBus
{
    public AudioBus() => Application.Current.Scenes.Loaded.AddLastingListener(_ => NewScene.Raise(default));

    public static AudioBus Current => Application.Current.Shared<AudioBus>();

    /// <summary>One of the sound manager's switches has changed.</summary>
    public GameEvent<SfxNotifi> Notices { get; } = new();

    /// <summary>Tells the sound manager to forget the sources that went with the last scene; raised by each scene load.</summary>
    public GameEvent<LoadNewSceneEvent> NewScene { get; } = new();

    /// <summary>Sets off the custom triggers of audio behaviours.</summary>
    public GameEvent<AudioEvent> Custom { get; } = new();
}

public enum TypeNotifySfx { TurnSound, TurnMusic, PlaySound, PlayMusic, TurnVibration }

public readonly record struct SfxNotifi(TypeNotifySfx Type, bool Value);

public readonly record struct LoadNewSceneEvent;

/// <summary>A named happening, for the behaviours of one node or, without a target, for all.</summary>
public readonly record struct AudioEvent(string EventId, Node? Target = null);
