using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Core.Clocks;

/// <summary>A saved moment in ticks, 0 for none. Its owner knows which clock it is of.</summary>
public sealed class TimeSaveData(string key) : ValueSave<long>(key, 0)
{
    /// <summary>
    /// The moment, as the start of a wait by the device's clock. If that has been put back before it, the wait begins
    /// again now, so it is never longer than its full length.
    /// </summary>
    public long StartOfWait()
    {
        var now = App.Time.LocalNow.Ticks;
        if (DataSave > now) UpgradeData(now);
        return DataSave;
    }
}
