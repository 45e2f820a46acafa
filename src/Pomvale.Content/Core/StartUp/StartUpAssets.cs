using Pomvale.Game.Core.StartUp;

namespace Pomvale.Content.Core.StartUp;

/// <summary>The channels of the way into the map.</summary>
public sealed class StartUpAssets
{
    /// <summary>The map is ready and the loading screen may go. It can be raised more than once.</summary>
    public GameEvent HideLoading { get; } = new();

    /// <summary>Queues a popup to be shown after the intro zoom.</summary>
    public UIShowStartGameEvent RegisterPopup { get; } = new();
}
