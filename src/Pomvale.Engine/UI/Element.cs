namespace Pomvale.Engine.UI;

/// <summary>A component that belongs on a <see cref="UI.RectNode"/>.</summary>
public abstract class Element : Component
{
    public RectNode RectNode => Node as RectNode ?? throw new InvalidOperationException(
        $"A {GetType().Name} needs a {nameof(UI.RectNode)}, and '{Node}' is none.");

    /// <summary>Sets something that the layout depends on, and tells whether that changed it.</summary>
    private protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return false;
        setting = value;
        (Node as RectNode)?.InvalidateLayout();
        return true;
    }
}

/// <summary>Content that a node can fit its size to.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
