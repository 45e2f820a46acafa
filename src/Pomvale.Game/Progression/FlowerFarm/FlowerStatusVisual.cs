using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Effects;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>The marker over a bed: its seed while it is empty, a countdown while it grows, a call to harvest when ripe.</summary>
public sealed class FlowerStatusVisual : Component
{
    private const float FakeSeconds = 1;

    private Routine? countdown;
    private FlowerState state;

    public required CircleLayer CircleLayer { get; init; }

    public required ProgressLayer ProgressLayer { get; init; }

    public required FlowerSeedData FlowerSeedData { get; init; }

    public required FlowerStatusGameEvent FlowerStatusGameEvent { get; init; }

    public required GameEvent<string> TurnOnObjectGameEvent { get; init; }

    public required GameEvent<string> TurnOffObjectGameEvent { get; init; }

    /// <summary>The key by which a bed's marker is hidden and shown.</summary>
    public static string ObjectKey(int seedId) => $"Farm Status Visual {seedId}";

    /// <summary>Runs the bar to its end, whatever the clock says.</summary>
    public void TutorialFakeRipeUI(Action callback)
    {
        countdown?.Stop();
        ProgressLayer.FakeProgress(FakeSeconds, callback);
    }

    protected override void OnCreate()
    {
        Listen(FlowerStatusGameEvent, OnUpdateView);
        Listen(TurnOnObjectGameEvent, key => Switch(key, on: true));
        Listen(TurnOffObjectGameEvent, key => Switch(key, on: false));
    }

    private void OnUpdateView(FlowerStatus status)
    {
        if (status.FlowerID != FlowerSeedData.Id) return;

        state = status.FlowerState;
        countdown?.Stop();
        ProgressLayer.Node.Active = state == FlowerState.Growing;
        CircleLayer.Node.Active = state != FlowerState.Growing;
        CircleLayer.UpdateView(state, FlowerSeedData.OriginalSprite.Sprite);
        if (state == FlowerState.Growing) StartCountdown(FlowerSeedData.SecondsLeft(status.PlantTime, Time.LocalNow));
    }

    private void StartCountdown(float time) => countdown = Run(async () =>
    {
        for (var left = time; left > 0; left--)
        {
            ProgressLayer.SetProgress(1 - left / FlowerSeedData.GrowthTime, left);
            await Wait.Seconds(1);
        }
    });

    private void Switch(string key, bool on)
    {
        if (key == ButtonChecker.All || key == ObjectKey(FlowerSeedData.Id))
        {
            CircleLayer.Node.Active = on && state != FlowerState.Growing;
        }
    }
}

/// <summary>The bubble over a bed that wants planting or harvesting.</summary>
public sealed class CircleLayer : BaseVisual
{
    public required Sprite RipeSprite { get; init; }

    public void UpdateView(FlowerState state, Sprite seed)
    {
        if (state != FlowerState.Growing) UpdateView(state == FlowerState.Ripe ? RipeSprite : seed);
    }
}

/// <summary>The bar over a growing bed, with the time that is left.</summary>
public sealed class ProgressLayer : Component
{
    public required ProgressBar ProgressImage { get; init; }

    public required Label RemainingText { get; init; }

    public void SetProgress(float mount, float time)
    {
        ProgressImage.SetProgress(Math.Clamp(mount, 0, 1));
        RemainingText.ShowTimeLeft((int)MathF.Ceiling(time));
    }

    public void FakeProgress(float time, Action callback)
    {
        RemainingText.Node.Active = false;

        // On the scene, so that it also ends for a bed whose bar is not showing.
        Node.Scene!.Tween.Number(ProgressImage.ImgProgress.FillAmount, 1, time, ProgressImage.SetProgress).OnComplete(() =>
        {
            RemainingText.Node.Active = true;
            callback();
        });
    }
}
