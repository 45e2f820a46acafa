/*
 * Builds the InformationTextData that abilities return from GetInformation. Of joins icon, term
 * and parameters; OfMoney is the short form for a single amount of money, and both Number
 * overloads leave the formatting to NumberConverter.
 */
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>Makes the line in which an ability describes itself.</summary>
internal static class AbilityLine
{
    public const string Likes = "LIKE_NUMBER";

    public static InformationTextData Of(SpriteSO sprite, string term, params List<TextParameter> parameters) =>
        new() { Icon = sprite.Sprite, Text = term, Parameters = parameters };

    /// <summary>
    /// The amount travels under the key MONEY_NUMBER, so a term used here has to name that
    /// placeholder.
    /// </summary>
    public static InformationTextData OfMoney(SpriteSO sprite, string term, int amount) =>
        Of(sprite, term, Number("MONEY_NUMBER", amount));

    public static TextParameter Number(string key, int value) => NumberConverter.Rounded(key, value);

    public static TextParameter Number(string key, float value) => NumberConverter.Rounded(key, value);
}
