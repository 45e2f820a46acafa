/*
 * Registers the scenes that lead into the map. First holds only a loader that points to Loading;
 * Loading holds the managers for saves, sound and outside services, and a LoadingSceneManager that
 * points to the map. The templates are lambdas, so their nodes are built when a template is run
 * and not during Install.
 */
using Pomvale.Content.Core.Saves;
using Pomvale.Content.Core.Sound;
using Pomvale.Content.Services;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Developer;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Content.Core.StartUp;

/// <summary>The two scenes that come before the map.</summary>
public static class StartUpScenes
{
    /// <summary>
    /// These names are both the keys of registration and the targets of loading, so the loader and
    /// Register must use the same constant.
    /// </summary>
    public const string First = "First";
    public const string Loading = "Loading";

    public static void Install(Application app, GameAssets assets)
    {
        app.Assets.Register<SceneTemplate>(First, root => root.Add(new FirstSceneLoader { Scene = Loading }));
        app.Assets.Register<SceneTemplate>(Loading, root => BuildLoading(root, assets));
        app.Assets.Register(
            nameof(AuthenticationServiceSettings),
            new AuthenticationServiceSettings { BaseEndpoint = Constants.Route.Api, EndpointApiKey = Constants.Route.ApiKey });
    }

    private static void BuildLoading(Node root, GameAssets assets)
    {
        root.AddChild(SaveLists.BuildManager(assets)).Add(new SaveNotices { OnShowUi = assets.Windows.Show });
        root.AddChild(SoundNodes.BuildManager(assets));
        OutsideServiceNodes.AddToLoading(root, assets);
        root.AddChild(nameof(TrackTimePlay)).Add(new TrackTimePlay());
        root.AddChild(nameof(DeviceConsole)).Add(new DeviceConsole());

        // The screen is built under the manager's own node, so the two belong to one branch of the
        // scene.
        var manager = root.AddChild(nameof(LoadingSceneManager));
        manager.Add(new LoadingSceneManager
        {
            Scene = MapScene.Address,
            UiLoading = LoadingScreen.Build(manager),
            EvHideLoading = assets.StartUp.HideLoading,
        });
    }
}
