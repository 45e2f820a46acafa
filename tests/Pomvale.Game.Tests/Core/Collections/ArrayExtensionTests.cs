/*
 * Pins down the edge rules of the array and list helpers, including ties, nulls, missing items and
 * limits.
 */
using Pomvale.Game.Core.Collections;

namespace Pomvale.Game.Tests.Core.Collections;

public sealed class ArrayExtensionTests : EngineTest
{
    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        // A fair shuffle misses one of the six orders in 100 tries less than once in a million
        // runs.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            char[] letters = [.. "abc"];
            letters.Shuffle();
            return new string(letters);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void Searches_keep_to_their_rules_at_the_edges()
    {
        string?[] names = [null, "pear", "plum"];

        // 5 and 9 are equally near, and the first wins; the distance to int.MinValue overflows an
        // int and must not look small.
        Assert.Equal(5, new[] { int.MinValue, 5, 9 }.ClosestTo(7));
        Assert.Equal([2], new[] { 0, 2, 3, 4, 2 }.FindAllUntil(1, n => n % 2 == 0, n => n > 3));
        Assert.Equal("pear", names.Find(name => name.Length == 4));
        Assert.Equal(["pear", "plum"], names.FindAll(name => name.Length == 4));
        // An absent string gives 0, but an equal Version that is another instance gives -1.
        Assert.Equal(0, new[] { "pear", "plum" }.FindIndex("fig"));
        Assert.Equal(-1, new[] { new Version(1, 0) }.FindIndex(new Version(1, 0)));
        Assert.Equal([1, 3, 2], new[] { 1, 2, 3, 2 }.Remove(2));
        Assert.ThrowsAny<ArgumentException>(() => new[] { 1 }.Remove(2));
        Assert.Equal([2, 4], new[] { 1, 2, 4, 6 }.FindQuantity(2, n => n % 2 == 0));
        // A quantity of 0 means no limit.
        Assert.Equal([2, 4, 6], new[] { 1, 2, 4, 6 }.FindQuantity(0, n => n % 2 == 0));
    }

    [Theory]
    [InlineData(true, "ab", "b")]
    [InlineData(false, "aabb", "abb")]
    public void Only_what_is_added_to_a_list_is_reported(bool checkExist, string all, string reported)
    {
        // With the check on, the second 'b' is refused because the first has just been added.
        List<char> letters = ['a'];
        var heard = "";

        letters.AddFromList(['a', 'b', 'b'], letter => heard += letter, checkExist);

        Assert.Equal((all, reported), (string.Concat(letters), heard));
    }
}
