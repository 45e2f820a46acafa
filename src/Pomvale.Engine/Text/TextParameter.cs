namespace Pomvale.Engine.Text;

/// <summary>What stands in place of <c>{Key}</c> in a translated text. A value that is itself a term is translated.</summary>
public readonly record struct TextParameter(string Key, string Value);
