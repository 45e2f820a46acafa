namespace Pomvale.Game.Core.Saves;

/// <summary>Builds a feature's run-time state once the listed records are read. It runs again after a restore.</summary>
public abstract class UnitDataLoader : Component
{
    public abstract void LoadData();
}

/// <summary>The place of the tip records beside the loaders; the tip places read their own.</summary>
public sealed class MoneyTipDataManager : Component;
