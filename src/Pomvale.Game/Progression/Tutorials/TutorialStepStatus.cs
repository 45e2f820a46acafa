/*
 * Stores one flag per step, false until Complete sets and saves it.
 */
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Whether the player has finished one step of a tutorial.</summary>
public sealed class TutorialStepStatus : IDataSave<bool>
{
    public string TypeTutorial { get; init; } = DataSaveKey.Tutorial;

    public required int Id { get; init; }

    public bool IsCompleted => DataSave;

    /// <summary>
    /// Type and id together keep the steps apart: type "Demo" with id 3 gives "Demo_3". Changing
    /// either loses touch with progress already saved.
    /// </summary>
    public override string Key => $"{TypeTutorial}_{Id}";

    public override void InitData() => DataSave = false;

    public void Complete()
    {
        DataSave = true;
        SaveData();
    }
}
