using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pomvale.Desktop.Hosting;

/// <summary>The language that the player's system speaks, for a game in which no language has been chosen yet.</summary>
internal static unsafe class SystemLanguage
{
    /// <summary>The variables that name the locale of messages, the strongest first.</summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>A list of languages, separated by colons, that outranks the locale unless that is the plain C one.</summary>
    private const string ListVariable = "LANGUAGE";

    private static readonly Dictionary<string, string> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = Localization.English,
        ["es"] = "Spanish",
        ["de"] = "German",
    };

    /// <summary>One of <see cref="Localization.Languages"/>.</summary>
    public static string Find() =>
        FromEnvironment(Environment.GetEnvironmentVariable) ?? FromPreferredLocales() ?? Localization.English;

    /// <summary>
    /// The language that these variables ask for, in the order of precedence that the system's own programs follow; null
    /// when none of them is set. A language that the game does not have is English.
    /// </summary>
    public static string? FromEnvironment(Func<string, string?> variable)
    {
        var locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        var list = variable(ListVariable);
        if (locale is null && string.IsNullOrEmpty(list)) return null;
        if (locale is null || IsPlain(locale)) return Localization.English;

        string[] wanted = string.IsNullOrEmpty(list) ? [locale] : list.Split(':');
        return wanted.Select(Of).FirstOrDefault(language => language is not null) ?? Localization.English;
    }

    /// <summary>"de_AT.UTF-8@euro" is German.</summary>
    private static string? Of(string locale)
    {
        var code = locale.Split('_', '-', '.', '@')[0];
        return ByCode.GetValueOrDefault(code);
    }

    // The locale of programs that know no language: their messages stay as they were written, and LANGUAGE has no say.
    private static bool IsPlain(string locale) => locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal);

    /// <summary>Where the system keeps its languages elsewhere than in the environment, as Windows and macOS do.</summary>
    private static string? FromPreferredLocales()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null) return null;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (Of(Marshal.PtrToStringUTF8((nint)locales[i]->language) ?? "") is { } language) return language;
            }

            return null;
        }
        finally
        {
            SDL_free(locales);
        }
    }
}
