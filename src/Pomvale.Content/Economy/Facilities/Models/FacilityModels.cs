using Pomvale.Engine.Models;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The model and the icon of each variant, by its group's key and its id.</summary>
public static class FacilityModels
{
    public static Node Build(string groupKey, int variant)
    {
        var node = new Node($"{groupKey} {variant}");
        node.AddModel("Crate", new ModelBuilder().RoundedBox((3, 3, 3), Palette.Amber, (0, 1.5, 0)).Build());
        return node;
    }

    public static Sprite Icon(string groupKey, int variant) => Application.Current.Assets.Picture("facility");
}
