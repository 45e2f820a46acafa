namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Shows the player round a new area. It belongs on the open area, since any start plays it.</summary>
public sealed class UnlockAreaTutorial : TutorialBase
{
    public required int IdArea { get; init; }

    public required GameEvent<int> EvUnlockAreaDone { get; init; }

    public required GameEvent<int> EvTutUnlockAreaManager { get; init; }

    public override void OnStart()
    {
        if (IsPlaying) return;
        LoadData();
        CheckTutorial();
    }

    public void StartTutorial(int id)
    {
        if (id == IdArea) OnStart();
    }

    public void LoadData() => TutorialStatusDataSystem.LoadData();

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EvUnlockAreaDone, StartTutorial);
    }

    protected override void OnCompleteTutorial() => EvTutUnlockAreaManager.Raise(IdArea);
}
