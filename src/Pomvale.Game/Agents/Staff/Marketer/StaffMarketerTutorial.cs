using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>Sits on the marketer, and plays when he first appears.</summary>
public sealed class StaffMarketerTutorial : TutorialBase
{
    public override void OnStart()
    {
        if (IsPlaying) return;

        LoadData();
        base.OnStart();
    }

    public void LoadData() => TutorialStatusDataSystem.LoadData();

    protected override void OnEnable()
    {
        base.OnEnable();
        OnStart();
    }
}
