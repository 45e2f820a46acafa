using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Counters;

/// <summary>Asks for icons to fly to a point on the screen. <paramref name="OnStart"/> runs when the first arrives.</summary>
public sealed record MoneyVFXEventData(Vector3 PosTarget, Sprite Sprite, Action? OnStart);

public sealed class MoneyVFXGameEvent : GameEvent<MoneyVFXEventData>;

/// <summary>Scatters icons over the screen and flies them to a counter. Any number of requests can be under way.</summary>
public sealed class MoneyVFX : Component
{
    private const int Columns = 30;
    private const int Rows = 20;

    private float swing = 1;

    /// <summary>Builds a node with an <see cref="Image"/>.</summary>
    public required Template ImgSpawn { get; init; }

    public required VFXCache VfxCache { get; init; }

    /// <summary>The top right corner of where icons appear.</summary>
    public required Node MaxRightTransform { get; init; }

    /// <summary>The bottom left corner.</summary>
    public required Node MinBotTransform { get; init; }

    public required MoneyVFXGameEvent OnMoneyVFX { get; init; }

    public void SpawnVFX(MoneyVFXEventData request) => Run(async () =>
    {
        var onFirstArrival = request.OnStart;
        for (var wave = 0; wave < VfxCache.NumSpawn; wave++)
        {
            for (var i = 0; i < VfxCache.NumMoney; i++) Launch(request, Arrived);
            await Wait.Seconds(VfxCache.TimeSpawn);
        }

        void Arrived()
        {
            (var callback, onFirstArrival) = (onFirstArrival, null);
            callback?.Invoke();
        }
    });

    protected override void OnCreate() => Listen(OnMoneyVFX, SpawnVFX);

    // Read from the markers each time, because the window can be resized.
    private Vector3 RandomGridPoint()
    {
        var (column, row) = Math.DivRem(Random.Range(0, Columns * Rows), Rows);
        var share = new Vector3((column + 1f) / Columns, (row + 1f) / Rows, 0);
        return Vector3.Lerp(MinBotTransform.Position, MaxRightTransform.Position, share);
    }

    private void Launch(MoneyVFXEventData request, Action onArrival)
    {
        var tuning = VfxCache;
        var icon = App.Pool.Spawn<Image>(ImgSpawn, RandomGridPoint(), parent: Node);
        var node = icon.Node;
        (icon.Sprite, icon.Alpha) = (request.Sprite, tuning.PerFadeStart);
        swing = -swing;

        Tween.MoveLocalBy(node, tuning.MoveByBlenderValue * swing, tuning.TimeMoveBlender / tuning.NumLoopMoveBlender)
            .Eased(tuning.EaseMoveBlender)
            .Looped(tuning.NumLoopMoveBlender, LoopMode.BackAndForth);
        Tween.RotateLocal(node, Turn.Euler(tuning.VtRotation * swing), tuning.TimeMoveBlender).Eased(tuning.EaseMoveBlender);
        Tween.Fade(icon, 1, tuning.TimeFade).Eased(tuning.EaseFade);
        Tween.MoveBy(node, request.PosTarget * tuning.PercentMoveByBlender, tuning.TimeMoveBlender)
            .Eased(tuning.EaseMoveBlender)
            .OnComplete(() => Tween.Move(node, request.PosTarget, tuning.TimeMoveEfx)
                .Eased(tuning.EaseMove)
                .OnComplete(() => App.Pool.Despawn(node))
                .OnComplete(onArrival));
    }
}
