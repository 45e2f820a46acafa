using Pomvale.Engine.Models;

namespace Pomvale.Game.Agents.Buffet;

/// <summary>The tuning of the buffet's counter.</summary>
public sealed class BuffetTableValueConfig : DataAsset
{
    public required int NumDishes { get; init; }

    /// <summary>Seconds for one lap.</summary>
    public required float TimeDishesMove { get; init; }

    /// <summary>The most seats in use at once.</summary>
    public required int MaxCustomerInBuffet { get; init; }

    /// <summary>How far a guest reaches, from the ground at its seat.</summary>
    public required float DisCollectFood { get; init; }

    /// <summary>The plates, which take turns.</summary>
    public required IReadOnlyList<Model> MeshDishes { get; init; }
}
