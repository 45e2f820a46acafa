using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Core.Clocks;

/// <summary>A saved moment in ticks, 0 for none. Its owner knows which clock it is of.</summary>
public sealed class TimeSaveData(string key) : ValueSave<long>(key, 0);
