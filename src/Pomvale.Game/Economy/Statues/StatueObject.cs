using Pomvale.Engine.Picking;
using Pomvale.Game.Economy.GardenDrops;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Effects;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.Economy.Statues;

/// <summary>A copy of a statue that stands in the garden until it is tapped.</summary>
public sealed class StatueObject : ItemClickable
{
    public required int IdStatue { get; init; }

    public required ObjectMovingBase MovingObject { get; init; }

    public required ObjectEffect ObjectEffect { get; init; }

    public required StatueTutorial Tutorial { get; init; }

    public required SaveStatueCollectSystem SaveStatueCollectSystem { get; init; }

    public GameEvent<int>? OnCollectStatueEvent { get; init; }

    public GameEvent? OnStartStatueTutorialEvent { get; init; }

    public string Source { get; private set; } = "";

    private StatueCollectSaveInfo WaitingRecord => new() { ID = Source, IdStatue = IdStatue };

    public void Init(Vector3 targetPosition, string source)
    {
        Source = source;
        SaveStatueCollectSystem.AddCollectableObjectInfo(WaitingRecord);
        SaveStatueCollectSystem.SaveData();
        MovingObject.MoveToTarget(targetPosition, () => Tutorial.Init(IdStatue));
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // Caught in flight, the tutorial's statue would be gone before its tutorial knew of it.
        if (MovingObject.IsObjectMoving) return;

        base.OnPointerClick(pointer);
    }

    public override void OnClick(string id)
    {
        if (!TryClaim(id)) return;

        OnCollectStatueEvent?.Raise(IdStatue);
        OnStartStatueTutorialEvent?.Raise();
        ObjectEffect.ShowEffect(1, onComplete: ObjectEffect.Node.Destroy);
        Node.Active = false;

        // Saved in the step that saved the copy, so that a crash cannot leave it both owned and waiting.
        SaveStatueCollectSystem.RemoveCollectableObjectInfo(WaitingRecord);
        SaveStatueCollectSystem.SaveData();

        // A collected copy never comes back, so it is not left lying switched off for the rest of the session.
        StatueManager.ReleaseStatue(this);
    }
}
