using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Economy.Tips;

namespace Pomvale.Content.Agents.Staff;

/// <summary>The staff, their levels and their shifts. Every channel carries a staff id.</summary>
public sealed class StaffAssets
{
    /// <summary>Asks for a hire, or for the next level. The asker has paid.</summary>
    public GameEvent<int> Upgrade { get; } = new();

    /// <summary>The level has risen; it is 1 after a hire.</summary>
    public GameEvent<int> Upgraded { get; } = new();

    /// <summary>Asks for the ad that buys experience.</summary>
    public GameEvent<int> EarnExperience { get; } = new();

    /// <summary>That ad has paid out.</summary>
    public GameEvent<int> ExperienceEarned { get; } = new();

    /// <summary>A work phase begins. It is also raised just before a hire.</summary>
    public GameEvent<int> StartedWorking { get; } = new();

    /// <summary>A rest begins.</summary>
    public GameEvent<int> StartedResting { get; } = new();

    /// <summary>The notice of a hire has been dismissed, and the camera is to show the newcomer.</summary>
    public GameEvent<int> Introduce { get; } = new();

    /// <summary>The camera has finished showing the newcomer.</summary>
    public GameEvent<int> Introduced { get; } = new();

    public StaffDataSystem Catalogue => field ??= new();

    public StaffLevelDataSystem Levels => field ??= new();

    public StaffReferenceCache Templates => field ??= new();

    public StaffTuning Tuning { get; internal set; } = null!;

    /// <summary>The clock of the tip that the tip maker is gathering.</summary>
    public TipSaveData TipMakerRecord => field ??= new(StaffIds.TipMaker);

    /// <summary>The share, from 0 to 1, that is taken off every rest. Statues raise it.</summary>
    public Variable<float> RestingBonus => field ??= new(0);

    /// <summary>Those whom a manager of their own puts on the map.</summary>
    public IReadOnlyList<int> SpecialStaff { get; } = [StaffIds.Marketer];

    /// <summary>An ability that the tables must give this member.</summary>
    public T Ability<T>(int staffId) where T : StaffAbilityBaseData =>
        Catalogue.GetStaffData(staffId)?.StaffAbility.OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"Staff {staffId} has no {typeof(T).Name}.");
}
