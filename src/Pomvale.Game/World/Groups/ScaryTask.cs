using Pomvale.Game.UI.Widgets;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Groups;

/// <summary>The fright of a group that the thug has attacked: from here on its members hurry.</summary>
public sealed class ScaryTask : GroupEmotionTask
{
    /// <summary>World units a second.</summary>
    public float SpeedBonus { get; init; } = 2;

    public override void Init(Actor actor)
    {
        RemoveEmojis();
        base.Init(actor);
        Log.Info($"scary {Node.Name}");
    }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        if (IsComplete) return;

        foreach (var member in GroupActor.Actors)
        {
            ShowUpset(member, IdIcon.Scared);
            member.Movement.MovementInfo.AddModifier(SpeedBonus);
        }

        IsComplete = true;
    }
}
