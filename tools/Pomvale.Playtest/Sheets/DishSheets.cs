/*
 * Gives two contact sheets from one walk over the food list, which differ only in the function
 * that makes the model. The template's name is both the label and the key to the model.
 */
using Pomvale.Content;
using Pomvale.Content.Economy.Foods.Models;
using Pomvale.Engine.Models;

namespace Pomvale.Playtest.Sheets;

/// <summary>Every dish, as its icon shows it and as it is served.</summary>
public sealed class DishSheets : ISheets
{
    public static ContactSheet Icons { get; } = new("dishes", assets => Menu(assets, DishModels.CloseUp));

    public IEnumerable<ContactSheet> Sheets => [Icons, new("servings", assets => Menu(assets, DishModels.Of))];

    private static IEnumerable<Exhibit> Menu(GameAssets assets, Func<string, Model> model) =>
        from prefab in assets.Foods.Templates.FoodList
        let key = prefab.Template().Name
        select new Exhibit(key, model(key), DishModels.IconView);
}
