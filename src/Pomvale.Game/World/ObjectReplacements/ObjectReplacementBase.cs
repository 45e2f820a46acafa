namespace Pomvale.Game.World.ObjectReplacements;

/// <summary>Shows one of a facility's variants.</summary>
public abstract class ObjectReplacementBase : Component
{
    /// <summary>Swaps the model with a pop, and calls back when the player has had time to see it.</summary>
    public abstract void ReplaceModel(int id, Action? onComplete = null);

    /// <summary>Swaps the model without any effect.</summary>
    public abstract void InitModel(int id);
}
