using Pomvale.Engine.Particles;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>The names on the channel of the beds' effects.</summary>
public static class FarmEffect
{
    public const string Planting = "PlantingEffect";
    public const string Watering = "WateringEffect";
    public const string Harvesting = "HarvestingEffect";
}

/// <summary>A part of a bed's planting, and the state in which it shows. A ripe bed shows every part.</summary>
public sealed record FlowerVisual(Node Part, FlowerState FlowerState);

/// <summary>All the parts of a bed's planting.</summary>
public sealed record ModelVisualStateData(IReadOnlyList<FlowerVisual> FlowerVisuals)
{
    public void UpdateVisual(FlowerState state)
    {
        foreach (var (part, showsIn) in FlowerVisuals) part.Active = state == showsIn || state == FlowerState.Ripe;
    }
}

/// <summary>Particles that play for one of the <see cref="FarmEffect"/> names.</summary>
public sealed record VFXWithKey(string Key, ParticleEmitter Particle);

/// <summary>Shows what grows in a bed, and plays the effects of the work on it.</summary>
public sealed class FlowerModelVisual : Component
{
    public required ModelVisualStateData ModelVisualStateData { get; init; }

    public required VFXWithKey PlantingVFX { get; init; }

    public required VFXWithKey HarvestingVFX { get; init; }

    public required TweenPlayer WateringTweenPlayer { get; init; }

    public required FarmSlotDataVariable FarmSlotDataVariable { get; init; }

    public required Variable<int> CurrentSlotVariable { get; init; }

    public required FlowerStatusGameEvent FlowerStatusGameEvent { get; init; }

    public required GameEvent<string> VfxGameEvent { get; init; }

    private int SeedId => FarmSlotDataVariable.Value.FlowerSeedID;

    protected override void OnCreate()
    {
        ModelVisualStateData.UpdateVisual(FarmSlotDataVariable.Value.CurrentFlowerState);
        Listen(FlowerStatusGameEvent, OnChangeVisual);
        Listen(VfxGameEvent, OnPlayVFX);
    }

    private void OnChangeVisual(FlowerStatus status)
    {
        if (status.FlowerID == SeedId) ModelVisualStateData.UpdateVisual(status.FlowerState);
    }

    private void OnPlayVFX(string name)
    {
        if (CurrentSlotVariable.Value != SeedId) return;

        if (name == PlantingVFX.Key) PlantingVFX.Particle.Play();
        else if (name == HarvestingVFX.Key) HarvestingVFX.Particle.Play();
        else if (name == FarmEffect.Watering) WateringTweenPlayer.Restart();
    }
}
