namespace Pomvale.Engine.Events;

/// <summary>A shared value that tells of its changes and goes back to its authored value when assets are reloaded.</summary>
public class Variable<T>(T initialValue) : DataAsset
{
    private T value = initialValue;

    public T InitialValue { get; } = initialValue;

    public GameEvent<T> Changed { get; } = new();

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value)) return;
            this.value = value;
            Changed.Raise(value);
        }
    }

    protected internal override void OnReload() => value = InitialValue;
}
