/*
 * Plays the sound, tools and effects of a farm action and calls back when its time is up.
 * UIFlowerFarmAction measures that time in seconds, not by the end of a tool's clip.
 * FlowerActionAnimation switches a tool on and plays it, and its own listener switches the tool
 * off again. The bed is changed by the callback alone, so a caller must not count on any change
 * before then.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Progression.FlowerFarm;

namespace Pomvale.Game.UI.FlowerFarm;

/// <summary>Plays the short scene that comes before each change of a bed.</summary>
public sealed class UIFlowerFarmAction : Component
{
    private const float SceneSeconds = 2;
    private const float CuttingSeconds = 1;

    public required FlowerActionAnimation FlowerActionAnimation { get; init; }

    public required CanvasParticles HarvestingEffect { get; init; }

    public required FlowerTextureCollection FlowerTextureCollection { get; init; }

    public required Variable<int> CurrentSlotVariable { get; init; }

    public required GameEvent<string> VfxGameEvent { get; init; }

    public required GameEvent<string> OnPlaySound { get; init; }

    public void PlantingAction(Action callback)
    {
        OnPlaySound.Raise(AudioGroupConstrant.Seed);
        // The slot's value is also the flower's id, so it picks the seed packet's skin.
        FlowerActionAnimation.PlayPlantingAnimation(CurrentSlotVariable.Value);
        VfxGameEvent.Raise(FarmEffect.Planting);
        After(SceneSeconds, callback);
    }

    public void WateringAction(Action callback)
    {
        OnPlaySound.Raise(AudioGroupConstrant.Spray);
        VfxGameEvent.Raise(FarmEffect.Watering);
        After(SceneSeconds, callback);
    }

    public void HarvestingAction(int flowerId, Action callback)
    {
        OnPlaySound.Raise(AudioGroupConstrant.Scissors);
        FlowerActionAnimation.PlayHarvestingAnimation();
        VfxGameEvent.Raise(FarmEffect.Harvesting);
        Run(async () =>
        {
            // The burst waits for the cut, and the callback for the burst. With a Life of 1.5 the
            // callback comes 1 + 1.5 = 2.5 seconds after the start.
            await Wait.Seconds(CuttingSeconds);
            // Set before Play, so that the burst shows the flower being cut and not the one
            // harvested before.
            HarvestingEffect.Sprite = FlowerTextureCollection.GetTexture(flowerId);
            HarvestingEffect.Play();
            await Wait.Seconds(HarvestingEffect.Life);
            callback();
        });
    }
}

/// <summary>The tools that move over the bed. Each hides itself when its animation ends.</summary>
public sealed class FlowerActionAnimation : Component
{
    public const string Clip = "Atk";

    public required CanvasAnimator PlantingGraphic { get; init; }

    public required CanvasAnimator WateringGraphic { get; init; }

    public required CanvasAnimator HarvestingGraphic { get; init; }

    /// <summary>Their names are those of the seed packet's skins.</summary>
    public required FlowerCollection Flowers { get; init; }

    public void PlayPlantingAnimation(int flowerId)
    {
        // The skin is set before the packet is shown, or it could appear with the previous
        // flower's. An id without a flower passes an empty name.
        PlantingGraphic.SetSkin(Flowers.GetItem(flowerId)?.Name ?? "");
        Play(PlantingGraphic);
    }

    public void PlayWateringAnimation() => Play(WateringGraphic);

    public void PlayHarvestingAnimation() => Play(HarvestingGraphic);

    protected override void OnCreate()
    {
        foreach (var graphic in (CanvasAnimator[])[PlantingGraphic, WateringGraphic, HarvestingGraphic])
        {
            // Each listener holds its own graphic, so the end of one clip leaves the other tools
            // alone.
            Listen(graphic.Ended, _ => graphic.Node.Active = false);
        }
    }

    private static void Play(CanvasAnimator graphic)
    {
        // The node was switched off when its last clip ended, so it has to be active again before
        // the clip is played.
        graphic.Node.Active = true;
        graphic.Play(Clip);
    }
}
