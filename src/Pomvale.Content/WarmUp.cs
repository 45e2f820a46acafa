using Pomvale.Content.Economy.Foods.Models;
using Pomvale.Content.World.Characters;

namespace Pomvale.Content;

/// <summary>Makes on another core what would hold up a frame when it is first needed. The game is the same without it.</summary>
public static class WarmUp
{
    /// <summary>For a run that is drawn; call it once the content is installed.</summary>
    public static void Begin(Application app)
    {
        using var scope = app.Enter();
        var assets = app.Shared<GameAssets>();
        app.Graphics.WaitsForPictures = false;

        Sprite[] pictures = [.. app.Assets.AllPictures()];
        Look[] looks = [.. assets.Cast.Looks.Values.SelectMany(party => party)];

        // Whatever fails here fails again where it is used, and is reported there.
        Task.Run(() => Array.ForEach(pictures, picture => picture.Load()));
        Task.Run(() =>
        {
            foreach (var model in looks.Select(People.Model)) _ = (model.At(0), model.Caster);
            foreach (var dish in DishModels.Keys) DishModels.Of(dish);
        });
    }
}
