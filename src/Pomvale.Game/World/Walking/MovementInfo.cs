namespace Pomvale.Game.World.Walking;

/// <summary>A mover's speed and the modifiers that are part of it.</summary>
public sealed class MovementInfo
{
    private readonly List<float> modifiers = [];

    /// <summary>World units a second.</summary>
    public float Speed { get; set; }

    public void AddModifier(float value)
    {
        modifiers.Add(value);
        Speed += value;
    }

    public void RemoveModifier(float value)
    {
        if (modifiers.Remove(value)) Speed -= value;
    }
}
