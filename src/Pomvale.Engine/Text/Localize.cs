using Pomvale.Engine.UI;

namespace Pomvale.Engine.Text;

/// <summary>Keeps the label on its node showing a term, with its parameters, in the current language.</summary>
public sealed class Localize : Element
{
    private readonly List<TextParameter> parameters = [];
    private string? shownLanguage;

    /// <summary>Setting it changes the label at once, also while the node is switched off.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>A parameter stays until it is set again, also when the term changes.</summary>
    public void SetParameter(string key, string value) => SetParameter(new(key, value));

    /// <summary>A parameter that holds numbers is written again in each language that the label changes to.</summary>
    public void SetParameter(TextParameter parameter)
    {
        parameters.RemoveAll(kept => kept.Key == parameter.Key);
        parameters.Add(parameter);
        Show();
    }

    protected internal override void OnEnable()
    {
        Listen(App.Localization.LanguageChanged, _ => FollowLanguage());
        FollowLanguage();
    }

    // Without a term the label is left to whoever writes to it directly.
    private void FollowLanguage()
    {
        if (Term != "" && shownLanguage != App.Localization.Language) Show();
    }

    private void Show()
    {
        if (Node?.Get<Label>() is not { } label) return;

        shownLanguage = App.Localization.Language;
        label.Text = App.Localization.Translate(Term, parameters);
    }
}
