namespace Pomvale.Game.Core.Objects;

/// <summary>Searches of every loaded scene that also see what is switched off.</summary>
public static class SceneComponentExtension
{
    /// <summary>Every component that the loaded scenes had when this was first read; it is never refreshed.</summary>
    public static IReadOnlyList<Component> Components => Application.Current.Shared<Snapshot>().ListComponent;

    /// <summary>What survives scene loads first, then the open scene, each in tree order.</summary>
    public static List<T> FindObjectsOfTypeAll<T>() where T : class
    {
        var scenes = Application.Current.Scenes;
        return [.. scenes.Persistent.Root.GetAllInChildren<T>(), .. scenes.Active.Root.GetAllInChildren<T>()];
    }

    private sealed class Snapshot
    {
        public List<Component> ListComponent { get; } = FindObjectsOfTypeAll<Component>();
    }
}
