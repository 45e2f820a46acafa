namespace Pomvale.Game.Core.Singletons;

/// <summary>Where the running application keeps its one <typeparamref name="T"/>.</summary>
internal sealed class InstanceSlot<T> where T : class
{
    private T? instance;

    /// <summary>Null when empty or when it holds a component that has been destroyed.</summary>
    public static T? Value
    {
        get => Current.instance is { } held and not Component { IsDestroyed: true } ? held : null;
        set => Current.instance = value;
    }

    private static InstanceSlot<T> Current => Application.Current.Shared<InstanceSlot<T>>();

    /// <summary>The held instance, or else the first active one in the loaded scenes.</summary>
    public static T? Find() => Value ??= Application.Current.Scenes.Find<T>();
}
