using Pomvale.Content.Core.Sound;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Cameras;

namespace Pomvale.Content;

/// <summary>
/// Every data asset and channel of one run, by feature. Each is made on first use, so features may refer to one
/// another in any order.
/// </summary>
public sealed class GameAssets
{
    public CameraAssets Camera => field ??= new();

    public WindowAssets Windows => field ??= new();
    public SoundAssets Sound => field ??= new();
}
