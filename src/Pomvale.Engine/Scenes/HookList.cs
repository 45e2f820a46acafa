/*
 * Runs one per-frame hook over the components that override it, in the order they were added. Add
 * and Remove both ask Uses, which caches its reflection result per type, so other components never
 * enter the list. Remove only blanks a slot; Run closes the gaps before it starts its next pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pomvale.Engine.Scenes;

/// <summary>The per-frame hooks, named as their methods on <see cref="Component"/>.</summary>
internal enum Hook { FixedUpdate, Update, LateUpdate, EndOfFrame }

/// <summary>The running components that override one per-frame hook. They may leave during a pass.</summary>
internal sealed class HookList(Hook hook, Log log)
{
    private static readonly ConcurrentDictionary<Type, bool[]> Overrides = new();

    private readonly List<Component?> members = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        if (Uses(component) && !members.Contains(component)) members.Add(component);
    }

    public void Remove(Component component)
    {
        var index = Uses(component) ? members.IndexOf(component) : -1;
        if (index < 0) return;
        // Taking the entry out would shift the rest: if member 2 left while Run was at 3, old
        // member 4 would be skipped.
        members[index] = null;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps) members.RemoveAll(member => member is null);
        hasGaps = false;

        // Count is read afresh each turn, so a component added mid-pass still runs in this pass.
        for (var i = 0; i < members.Count; i++)
        {
            // Caught per member, so one failing hook does not stop the others.
            try
            {
                if (members[i] is { } member) Call(member);
            }
            catch (Exception error)
            {
                log.Error(error);
            }
        }
    }

    private void Call(Component component)
    {
        switch (hook)
        {
            case Hook.FixedUpdate: component.FixedUpdate(); break;
            case Hook.Update: component.Update(); break;
            case Hook.LateUpdate: component.LateUpdate(); break;
            case Hook.EndOfFrame: component.EndOfFrame(); break;
        }
    }

    /// <summary>
    /// GetMethod finds the most derived override, so Component as declaring type means none. Names
    /// come in value order, which makes the hook's value the index: LateUpdate reads slot 2.
    /// </summary>
    private bool Uses(Component component) => Overrides.GetOrAdd(component.GetType(), static type =>
        Array.ConvertAll(Enum.GetNames<Hook>(), name =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component)))[(int)hook];
}
