namespace Pomvale.Game.Core.Language;

/// <summary>A text that is either plain or a term, translated whenever it is read.</summary>
public readonly record struct LocalizeString(string Source, bool IsLocalizeValue)
{
    public string Value => (IsLocalizeValue ? Application.Current.Localization.Find(Source) : null) ?? Source;

    public static implicit operator string(LocalizeString text) => text.Value;
}
