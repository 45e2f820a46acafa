using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Counters;

namespace Pomvale.Content.UI.Counters;

/// <summary>The top bar, and the icons that fly to it.</summary>
public sealed class CounterAssets
{
    /// <summary>Sends a currency's icons to its counter.</summary>
    public CurrencyEffectGameEvent CurrencyEffect { get; } = new();

    /// <summary>Sends any icon, many times over, to a point on the screen.</summary>
    public MoneyVFXGameEvent MoneyVFX { get; } = new();

    /// <summary>Lifts the top bar above the shop (true), or puts it back.</summary>
    public GameEvent<bool> SwapCanvasIndex { get; } = new();

    /// <summary>Seconds that a count-up takes.</summary>
    public IntegerSO TextRunningTime { get; } = new(1);

    public VFXCache Flight { get; } = new()
    {
        TimeSpawn = 0.035f,
        MoveByBlenderValue = new(26, 34, 0),
        TimeMoveBlender = 0.45f,
        NumLoopMoveBlender = 2,
        PercentMoveByBlender = 0.04f,
        VtRotation = new(0, 0, 22),
        EaseMoveBlender = Ease.OutSine,
        EaseMove = Ease.InBack,
        TimeMoveEfx = 0.6f,
        TimeFade = 0.15f,
    };
}
