/*
 * Fetches a node's component of a given type, attaching a new one only when it has none.
 */
namespace Pomvale.Game.Core.Objects;

/// <summary>Operations on a node's components.</summary>
public static class SceneObjectUtility
{
    public static T GetOrAddComponent<T>(this Node target) where T : Component, new() => target.Get<T>() ?? target.Add(new T());

    public static bool IsEditor() => true;
}
