namespace Pomvale.Game.Core.Language;

/// <summary>A localised line: its term and the parameters that fill it.</summary>
public sealed class LocalizedTextData
{
    public string Text { get; set; } = "";

    public List<TextParameter> Parameters { get; set; } = [];
}
