using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Information;

/// <summary>The terms that the information windows share.</summary>
public static class InformationTerms
{
    /// <summary>Stands for no text at all.</summary>
    public const string Empty = "Common/Empty";
    public const string Attribute = "UI_Information/UI_Information_Attribute";
    public const string Unlock = "UI_Information/UI_Information_Unlock";
    public const string Money = "UI_Information/UI_Information_Money";
    public const string MissingMoney = "UI_Information/UI_Information_MissingMoney";
    public const string MissingDishes = "UI_Information/UI_Information_MissingDishes";
    public const string MissingMoneyOfPrice = "UI_Information/UI_Information_MissingMoneyOfPrice";
    public const string MissingDishesOfPrice = "UI_Information/UI_Information_MissingDishesOfPrice";
    public const string MissingLikes = "UI_Information/UI_Information_MissingLikes";
    public const string MissingLikesAndMoneyOfPrice = "UI_Information/UI_Information_MissingLikesAndMoneyOfPrice";
    public const string MissingLikesAndDishesOfPrice = "UI_Information/UI_Information_MissingLikesAndDishesOfPrice";
    public const string MissingLikesOfMoneyPrice = "UI_Information/UI_Information_MissingLikesOfMoneyPrice";
    public const string MissingLikesOfDishesPrice = "UI_Information/UI_Information_MissingLikesOfDishesPrice";

    /// <summary>The price alone, where a lock hides it and nothing of it is missing.</summary>
    public const string PriceOfMoney = "UI_Information/UI_Information_PriceOfMoney";
    public const string PriceOfDishes = "UI_Information/UI_Information_PriceOfDishes";

    /// <summary>The parameter of a price or a shortfall.</summary>
    public static TextParameter[] Amount(int amount) =>
        [NumberConverter.Rounded("MONEY_NUMBER", amount)];

    /// <summary>The line of a like requirement, as a locked button shows what it still needs.</summary>
    public static InformationTextData LikesNeeded(int likes) => new()
    {
        Text = "Unlock_Requirement/Unlock_Requirement_Like",
        // In the requirement line's own form, which stands beside it on the same screen.
        Parameters = [new("LIKE_NUMBER", $"{likes}")],
    };

    /// <summary>Tells the player that the area with this name term must be opened first.</summary>
    public static void ShowAreaLocked(this UiLoaderGameEvent showUi, string areaName) =>
        showUi.ShowNotice("Game_Notification/Notification_UnlockArea", new TextParameter(TermKey.ParamValue, areaName));
}
