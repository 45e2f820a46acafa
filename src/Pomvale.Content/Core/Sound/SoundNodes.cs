using Pomvale.Game.Core.Sound;

namespace Pomvale.Content.Core.Sound;

/// <summary>Sound's share of the loading scene and of the map.</summary>
public static class SoundNodes
{
    /// <summary>The manager, which gets the tune ready while the loading screen is up.</summary>
    public static Node BuildManager(GameAssets assets)
    {
        var (node, sound) = (new Node("SoundManager"), assets.Sound);
        node.Add(new QvSoundManager { Sfx = sound.SoundOn, Music = sound.MusicOn, Database = sound.Database });

        var tune = new AudioGroupSelector(AudioGroupConstrant.MusicRegion.BackgroundMusic, isMusic: true);
        node.Add(new AudioBehavior
        {
            Controller = [new(EventAudiBehaviorType.OnAwake, new AudioAction(AudioActionType.PreloadMusicGroup, tune))],
        });
        return node;
    }

    /// <summary>Plays an effect whenever the node appears. A window skips the first, when it is only made.</summary>
    public static void SoundsOnAppearing(this Node node, string group, bool skipsFirst = false) => node.Add(new AudioBehavior
    {
        Controller =
        [
            new(
                skipsFirst ? EventAudiBehaviorType.OnEnableFromSecond : EventAudiBehaviorType.OnEnable,
                new AudioAction(AudioActionType.PlaySoundGroup, new(group))),
        ],
    });

    public static void AddToMap(Node root, GameAssets assets) => root.AddChild("SoundSettings").Add(new SoundManager
    {
        SoundData = assets.Sound.Data,
        OnMusicChanged = assets.Sound.MusicOn,
        OnSoundChanged = assets.Sound.SoundOn,
        OnPlaySound = assets.Sound.Play,
    });
}
