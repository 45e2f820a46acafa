using System.Reflection;
using System.Runtime.CompilerServices;
using Pomvale.Content.Economy.Foods.Models;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Valley.Scenery;
using Pomvale.Game.UI.Menu;

namespace Pomvale.Content;

/// <summary>Makes on another core what would hold up a frame when it is first needed. The game is the same without it.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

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
        Task.Run(() => SceneryNodes.BakeAhead(assets.Valley.Plan));
        Task.Run(CompileWindows);
    }

    /// <summary>
    /// Compiles the windows' code, which would otherwise be compiled on the main thread in the frame that opens each for
    /// the first time: for the menu, some three hundred methods and a third of that frame. No type initialiser runs here.
    /// </summary>
    private static void CompileWindows()
    {
        var windowTypes = new[] { typeof(WarmUp).Assembly, typeof(MenuUi).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.Namespace?.Contains(".UI", StringComparison.Ordinal) == true && !type.ContainsGenericParameters);

        foreach (var type in windowTypes)
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
