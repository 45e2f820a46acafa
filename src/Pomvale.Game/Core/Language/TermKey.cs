/*
 * Picks and translates the text for learning a dish: GetLeanInformation has a term chosen by price
 * and currency, then passes it to GetContentWithKey, which asks the current application's
 * localisation.
 */
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Core.Language;

/// <summary>Terms, parameter names and inline icons that many screens share.</summary>
public static class TermKey
{
    public const string Free = "Common/Free";
    public const string LeanInformationMoney = "UI_Information/UI_Information_Learn";
    public const string LeanInformationDishes = "UI_Information/UI_Information_Learn_Dish";

    public const string ParamValue = "VALUE";
    public const string ParamValue1 = "VALUE1";
    public const string ParamValue2 = "VALUE2";

    public const string ParamImageMoney = "<sprite name=\"Money\"/>";
    public const string ParamImageDish = "<sprite name=\"Dishes\"/>";

    /// <summary>
    /// Translates at the moment of the call; the returned string does not follow a later change of
    /// language.
    /// </summary>
    public static string GetContentWithKey(string key) => Application.Current.Localization.Translate(key);

    /// <summary>The term on the button that learns a dish at this price.</summary>
    public static string GetKeyLeanInformation(float value, CurrencyType type) =>
        value <= 0 ? Free : type == CurrencyType.Dishes ? LeanInformationDishes : LeanInformationMoney;

    /// <summary>
    /// A price of 0 gives the Free text even for Dishes, as the price is tested before the
    /// currency.
    /// </summary>
    public static string GetLeanInformation(float value, CurrencyType type) =>
        GetContentWithKey(GetKeyLeanInformation(value, type));
}
