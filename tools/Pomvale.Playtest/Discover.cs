namespace Pomvale.Playtest;

/// <summary>Finds what the features have added to the playtest, so that no list has to name it.</summary>
internal static class Discover
{
    /// <summary>One of each class that implements the interface, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discover).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
