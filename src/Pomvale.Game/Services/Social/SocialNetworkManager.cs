using Pomvale.Game.Core;
using Pomvale.Game.Core.Singletons;

namespace Pomvale.Game.Services.Social;

/// <summary>Starts the social network once a run, which reports that the game was opened.</summary>
public sealed class SocialNetworkManager : SingletonBindAlive<SocialNetworkManager>
{
    public ISocialNetwork? SocialNetwork { get; private set; }

    protected override void Start()
    {
        SocialNetwork = new SocialNetwork(
            App.Setting(InstallationSettings.SocialAppId), App.Setting(InstallationSettings.SocialClientToken));
        SocialNetwork.Initialize();
    }
}
