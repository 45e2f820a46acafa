namespace Pomvale.Game.Core;

/// <summary>What start-up finds out for the whole run.</summary>
public sealed class GameValue
{
    private bool isBlackListDevice;

    /// <summary>True on a test device: the log is on, the developer panel exists and no analytics are sent.</summary>
    public static bool IsBlackListDevice
    {
        get => Application.Current.Shared<GameValue>().isBlackListDevice;
        set => Application.Current.Shared<GameValue>().isBlackListDevice = value;
    }
}
