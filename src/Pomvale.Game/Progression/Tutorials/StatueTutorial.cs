using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Sits on every statue in the garden: it points out the tutorial's, and plays when that is picked up.</summary>
public sealed class StatueTutorial : TutorialBase
{
    /// <summary>The statue that the script speaks of.</summary>
    public const int ScriptedStatue = 3;

    private int id;

    public required Node TutorialVisual { get; init; }

    public required GameEvent OnStartTutorialEvent { get; init; }

    /// <summary>Set once the statue has been pointed out.</summary>
    public required BoolISave StatueTutorialISaved { get; init; }

    public required IntegerSO TutorialStatueID { get; init; }

    public required CameraFocusGameEvent CameraFocusGameEvent { get; init; }

    public required GameEvent CameraUnFollowEvent { get; init; }

    /// <summary>It is never due by itself; only a tap starts it.</summary>
    public override void OnStart()
    {
    }

    public void Init(int idStatue)
    {
        id = idStatue;
        if (StatueTutorialISaved.DataSave || id != TutorialStatueID.Value) return;

        StatueTutorialISaved.UpgradeData(true);
        Log.Info("StatueTutorial");
        TutorialVisual.Active = true;
        CameraFocusGameEvent.Raise(new(Node.Position, CameraUnFollowEvent.Raise));
    }

    public void OnStartTutorial()
    {
        // Any statue's tap arrives here. A runner whose own statue stays behind would count as playing for good.
        if (id == ScriptedStatue && Node.Get<ItemClickable>() is { IsClicked: true }) CheckTutorial();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(OnStartTutorialEvent, OnStartTutorial);
    }
}
