using Pomvale.Content.World.Characters;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Tutorials;

namespace Pomvale.Content.Progression.Tutorials;

/// <summary>The people who talk in the tutorials. A key names the look in the cast and the term of the name.</summary>
public sealed class Speakers(GameAssets assets)
{
    /// <summary>A speaker's id is their place in the cast, whichever tutorial is written first.</summary>
    private readonly List<string> keys = [.. assets.Cast.Looks.Keys];

    /// <summary>The inn's old keeper, who hands it over.</summary>
    public SpeakerInfo Aunt => field ??= Of("AuntQuince", SpeakerSide.Left);

    /// <summary>The cook who came with the building.</summary>
    public SpeakerInfo Chef => field ??= Of("Chefs", SpeakerSide.Right);

    public SpeakerInfo Of(string castKey, SpeakerSide side)
    {
        var portrait = People.Portrait($"speaker-{castKey}", assets.Cast[castKey]);
        return new(keys.IndexOf(castKey), $"Speaker/{castKey}", portrait, side);
    }

    /// <summary>The speaker as a person to put on the map.</summary>
    public Template Character(SpeakerInfo speaker) => () =>
    {
        var key = keys[speaker.SpeakerId];
        var node = new Node($"Speaker {key}");
        node.Add(new TutorialConversationCharacter
        {
            SpeakerId = speaker.SpeakerId,
            Animator = node.AddPerson(assets.Cast[key]),
            IdleAnimationName = "Idle",
            RepresentAnimationName = "Talk",
            OnStartConversation = assets.Tutorials.LineStarted,
        });
        return node;
    };
}
