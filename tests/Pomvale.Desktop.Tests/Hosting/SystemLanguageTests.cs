/*
 * Checks which language is chosen from the Unix locale variables, given as text so that the
 * machine's own environment plays no part.
 */
using Pomvale.Desktop.Hosting;

namespace Pomvale.Desktop.Tests.Hosting;

public sealed class SystemLanguageTests
{
    /// <summary>
    /// LC_ALL outranks LC_MESSAGES, which outranks LANG, and an empty value counts as unset.
    /// LANGUAGE is tried in order, so fr:de_CH:es gives German, but counts only beside a real
    /// locale, not C or POSIX. An unsupported language gives English, and no variables at all give
    /// null.
    /// </summary>
    [Theory]
    [InlineData("LANG=de_DE.UTF-8", "German")]
    [InlineData("LANG=es_ES.UTF-8", "Spanish")]
    [InlineData("LANG=en_GB.UTF-8", "English")]
    [InlineData("LANG=fr_FR.UTF-8", "English")]
    [InlineData("LANG=DE_at@euro", "German")]
    [InlineData("LC_ALL=es_MX.UTF-8 LC_MESSAGES=de_DE LANG=en_US", "Spanish")]
    [InlineData("LC_MESSAGES=de_CH LANG=es_ES", "German")]
    [InlineData("LC_ALL= LANG=de_DE.UTF-8", "German")]
    [InlineData("LANGUAGE=es:de LANG=de_DE.UTF-8", "Spanish")]
    [InlineData("LANGUAGE=fr:de_CH:es LANG=en_US.UTF-8", "German")]
    [InlineData("LANGUAGE=en:de LANG=de_DE.UTF-8", "English")]
    [InlineData("LANGUAGE=fr LANG=de_DE.UTF-8", "English")]
    [InlineData("LANGUAGE= LANG=es_ES.UTF-8", "Spanish")]
    [InlineData("LANGUAGE=de LANG=C", "English")]
    [InlineData("LANGUAGE=de LC_ALL=POSIX LANG=de_DE", "English")]
    [InlineData("LANGUAGE=es LANG=C.UTF-8", "English")]
    [InlineData("LANGUAGE=de", "English")]
    [InlineData("", null)]
    public void The_language_follows_the_locale_variables_in_their_usual_precedence(string variables, string? expected)
    {
        // "LC_ALL=" becomes an empty value, while a variable left out is looked up as null.
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(expected, SystemLanguage.FromEnvironment(set.GetValueOrDefault));
    }
}
