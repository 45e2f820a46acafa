using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Core.StartUp;
using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.Import;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Areas;
using Pomvale.Game.Services;

namespace Pomvale.Content;

/// <summary>Turns a bare application into Pomvale.</summary>
public static class GameContent
{
    /// <summary>Reads the designers' files and registers everything that is loaded by address.</summary>
    public static GameAssets Install(Application app)
    {
        using var scope = app.Enter();
        var assets = app.Shared<GameAssets>();

        ContentImporter.Run(app, assets);

        AreaTemplates.Install(app, assets);
        WindowList.Install(app, assets);
        FacilityTemplates.Install(app, assets);
        StaffTemplates.Install(app, assets);
        StartUpScenes.Install(app, assets);
        app.Assets.Register<SceneTemplate>(MapScene.Address, root => MapScene.Build(root, assets));
        return assets;
    }

    /// <summary>Opens the first scene; the game takes it from there.</summary>
    public static void Launch(Application app)
    {
        using var scope = app.Enter();
        app.Scenes.Load(StartUpScenes.First);
        AutoInitialize.OnLoad();
    }
}
