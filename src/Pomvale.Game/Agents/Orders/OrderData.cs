using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Agents.Orders;

/// <summary>How many orders have been served since the game began.</summary>
public sealed class OrderData() : ValueSave<int>(DataSaveKey.NumOrder, 0)
{
    public int NumOrder
    {
        get => DataSave;
        set => DataSave = value;
    }
}
