/*
 * Shows the sign with the time left while a trip runs; UpdateTime schedules itself again each
 * minute, starting from the saved trip and starting over whenever OnUpdateTimeEvent brings a new
 * duration.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.PostCards;

/// <summary>Counts down the marketer's trip on the board, minute by minute.</summary>
public sealed class PostCardBoardVisual : Component
{
    private const float Minute = 60;

    public required Label CurrentTimeText { get; init; }

    /// <summary>Holds the text, and is shown only during a trip.</summary>
    public required Node Sign { get; init; }
    public required TimeSaveData LastTimeStartSaveData { get; init; }
    public required FloatISave TimeWorkingFloatISave { get; init; }
    public required GameEvent<float> OnUpdateTimeEvent { get; init; }

    public void UpdateTime(float durationTime)
    {
        // Drops the pending tick, or a new duration would run beside the old countdown.
        StopRoutines();
        Sign.Active = durationTime > 0;
        if (!Sign.Active) return;

        CurrentTimeText.ShowTimeLeft((int)durationTime);
        // From 90 seconds the calls get 90, 30 and -30, and the last hides the sign.
        After(Minute, () => UpdateTime(durationTime - Minute));
    }

    protected override void OnCreate()
    {
        UpdateTime(TimeCalculator.GetRemainingTime(TimeWorkingFloatISave.DataSave, LastTimeStartSaveData.DataSave));
        Listen(OnUpdateTimeEvent, UpdateTime);
    }
}
