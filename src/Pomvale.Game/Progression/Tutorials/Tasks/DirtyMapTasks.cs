/*
 * Switches the inn between dirty and clean, at once or through a sweeping scene. The cleaning task
 * shows a hand at the middle of the screen, and its callback starts Sweep in the active scene.
 * Sweep raises the same kind of event as the instant task, with false, and then completes the
 * task.
 */
using Pomvale.Game.Core.Geometry;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>Makes the inn dirty or clean.</summary>
public sealed class TutorialTaskChangeDirtyMap : InstantTutorialTask
{
    public required GameEvent<bool> OnChangeToDirty { get; init; }

    public required bool IsChangeToDirty { get; init; }

    protected override void Play() => OnChangeToDirty.Raise(IsChangeToDirty);
}

/// <summary>Waits for a touch, and then sends a broom through the inn.</summary>
public sealed class TutorialTaskDirtyMapCleaning : TutorialTaskBase
{
    /// <summary>It must play by itself.</summary>
    public required Template SmokeParticle { get; init; }

    public required Template BroomPrefab { get; init; }

    public required IReadOnlyList<Vector3> SpawningPositionList { get; init; }

    /// <summary>Real seconds.</summary>
    public float DelayBetweenSpawning { get; init; } = 0.5f;

    /// <summary>Real seconds in which the clean inn is admired.</summary>
    public float DelayToNormalMapAppearance { get; init; } = 1;

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required GameEvent<bool> OnChangeToDirty { get; init; }

    public override void PlayTask(Action onTaskComplete) => OnShowUi.Raise(UiLoader.For<TutorialHandUi>(
        UIKey.TutorialHand,
        CanvasKey.Tutorial,
        hand => hand.StartTutorialHand(
            AnchorMaxMin.MiddleCenter, Vector2.Zero, () => App.Scenes.Active.Run(() => Sweep(onTaskComplete)))));

    /// <summary>
    /// Four positions at the default delays take 4 × 0.5 + 1 = 3 seconds. An empty list still
    /// cleans the inn, after no sweeping.
    /// </summary>
    private async Task Sweep(Action onTaskComplete)
    {
        // Broom and smoke share this parent, so destroying it at the end removes every puff
        // together.
        var effects = App.Scenes.Active.Root.AddChild("Sweeping");
        var broom = effects.AddChild(BroomPrefab());
        foreach (var position in SpawningPositionList)
        {
            // One assignment places both the new smoke and the broom.
            broom.Position = effects.AddChild(SmokeParticle()).Position = position;
            await Wait.UnscaledSeconds(DelayBetweenSpawning);
        }

        // The broom goes before the inn turns clean, while the smoke stays through the last delay.
        broom.Destroy();
        OnChangeToDirty.Raise(false);
        await Wait.UnscaledSeconds(DelayToNormalMapAppearance);
        effects.Destroy();
        onTaskComplete();
    }
}
