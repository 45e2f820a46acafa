using System.Diagnostics.CodeAnalysis;

namespace Pomvale.Game.Core.Collections;

/// <summary>Searching and changing arrays and lists.</summary>
public static class ArrayExtension
{
    public delegate void AddListCallBack<in T>(T item);

    /// <summary>Shuffles in place with the game's random source.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Application.Current.Random.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>The earliest wins a tie; <see cref="int.MaxValue"/> when there is none.</summary>
    public static int ClosestTo(this IEnumerable<int> numbers, int target)
    {
        var (closest, least) = (int.MaxValue, (long)int.MaxValue);
        foreach (var number in numbers)
        {
            var distance = Math.Abs((long)number - target);
            if (distance < least) (closest, least) = (number, distance);
        }

        return closest;
    }

    /// <summary>The matches from an index on, up to the first item for which <paramref name="matchCondition"/> holds.</summary>
    public static List<T> FindAllUntil<T>(
        this IList<T> list, int startIndex, Func<T, bool> match, Func<T, bool> matchCondition) =>
        [.. list.Skip(startIndex).TakeWhile(item => !matchCondition(item)).Where(match)];

    public static void AddFromList<T>(
        this IList<T> list, T[] another, AddListCallBack<T>? callback = null, bool checkExist = false)
    {
        foreach (var item in another)
        {
            if (checkExist && list.Contains(item)) continue;
            list.Add(item);
            callback?.Invoke(item);
        }
    }

    public static void AddTo<T>(this T item, ref T[] array) => array = [.. array, item];

    /// <summary>A copy without the element at the index.</summary>
    public static T[] RemoveAt<T>(this T[] source, int index) => [.. source[..index], .. source[(index + 1)..]];

    /// <summary>A copy without the first equal element, which must be there.</summary>
    public static T[] Remove<T>(this T[] source, T element) => source.RemoveAt(Array.IndexOf(source, element));

    /// <summary>The first match. The predicate is never asked about an empty element.</summary>
    public static T? Find<T>(this T?[]? array, Func<T, bool> predicate) =>
        array is null ? default : Array.Find(array, item => item is not null && predicate(item));

    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? FindAll<T>(this T?[]? array, Func<T, bool> predicate) => array?.OfType<T>().Where(predicate).ToArray();

    /// <summary>The first matches; all of them when <paramref name="quantity"/> is not above 0.</summary>
    public static List<T> FindQuantity<T>(this IEnumerable<T> list, int quantity, Func<T, bool> predicate) =>
        [.. list.Where(predicate).Take(quantity > 0 ? quantity : int.MaxValue)];

    /// <summary>Whether this very object is there, not just an equal one.</summary>
    public static bool CheckExist<T>(this T[] array, T element) where T : class => array.FindIndex(element) >= 0;

    /// <summary>Where this very object is, or -1.</summary>
    public static int FindIndex<T>(this T[] array, T element) where T : class =>
        Array.FindIndex(array, item => ReferenceEquals(item, element));

    /// <summary>Where this text is, or 0: a picker falls back to its first choice.</summary>
    public static int FindIndex(this string[] array, string text) => Math.Max(Array.IndexOf(array, text), 0);
}
