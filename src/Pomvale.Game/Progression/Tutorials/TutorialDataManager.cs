/*
 * Passes the load on to the status system, which rereads each step's flag and forgets its cached
 * verdict.
 */
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Reads a tutorial's progress at start-up.</summary>
public sealed class TutorialDataManager : UnitDataLoader
{
    public required TutorialStatusDataSystem TutorialStatusDataSystem { get; init; }

    public override void LoadData() => TutorialStatusDataSystem.LoadData();
}
