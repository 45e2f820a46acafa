namespace Pomvale.Game.UI.Tutorials;

public enum SpeakerSide { Left, Right }

/// <summary>Somebody who talks in conversations. The side is that of the portrait.</summary>
public sealed record SpeakerInfo(int SpeakerId, string NameTerm, Sprite SpeakerSprite, SpeakerSide SpeakerSide)
{
    public string SpeakerName => Application.Current.Localization.Translate(NameTerm);
}
