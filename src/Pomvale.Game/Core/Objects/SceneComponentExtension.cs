namespace Pomvale.Game.Core.Objects;

/// <summary>Searches of the open scene that also see what is switched off.</summary>
public static class SceneComponentExtension
{
    /// <summary>Every component that the open scene had when this was first read; it is never refreshed.</summary>
    public static IReadOnlyList<Component> Components => Application.Current.Shared<Snapshot>().ListComponent;

    public static List<T> FindObjectsOfTypeAll<T>() where T : class =>
        [.. Application.Current.Scenes.Active.Root.GetAllInChildren<T>()];

    private sealed class Snapshot
    {
        public List<Component> ListComponent { get; } = FindObjectsOfTypeAll<Component>();
    }
}
