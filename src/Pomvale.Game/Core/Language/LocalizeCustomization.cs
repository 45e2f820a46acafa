using Pomvale.Engine.UI;

namespace Pomvale.Game.Core.Language;

/// <summary>
/// How screens set a localised text: by term and named parameters. It stands beside a label and its <see
/// cref="Localize"/>.
/// </summary>
public sealed class LocalizeCustomization : Element
{
    private Localize? localize;

    /// <summary>For the colour, and for reading the text back.</summary>
    public Label Label => Node.Get<Label>()!;

    public void SetLocalizeKey(string key)
    {
        if (TryGetLocalizeReference()) localize!.Term = key;
    }

    public void SetLocalizeParam(string key, string value)
    {
        if (TryGetLocalizeParamsManagerReference()) localize!.SetParameter(key, value);
    }

    /// <summary>A parameter that holds numbers follows the language.</summary>
    public void SetLocalizeParam(TextParameter parameter)
    {
        if (TryGetLocalizeParamsManagerReference()) localize!.SetParameter(parameter);
    }

    public void SetLocalizeParams(IReadOnlyList<TextParameter>? parameters)
    {
        if (parameters is null or [] || !TryGetLocalizeParamsManagerReference()) return;
        foreach (var parameter in parameters) localize!.SetParameter(parameter);
    }

    /// <summary>The term and its parameters in one call.</summary>
    public void Set(string term, params IReadOnlyList<TextParameter>? parameters)
    {
        SetLocalizeKey(term);
        SetLocalizeParams(parameters);
    }

    public bool TryGetLocalizeReference() => TryGet("Localize");

    /// <summary>The parameters are kept by the same component as the term.</summary>
    public bool TryGetLocalizeParamsManagerReference() => TryGet("LocalizationParamsManager");

    private bool TryGet(string role)
    {
        localize ??= Node.Get<Localize>();
        if (localize is null) Log.Error($"LocalizeCustomization: Can't find {role} component");
        return localize is not null;
    }
}
