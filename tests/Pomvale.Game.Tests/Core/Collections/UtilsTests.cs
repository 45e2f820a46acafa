/*
 * Checks that Utils.ConvertAllAs never shortens an array: an element of another type becomes null
 * in its place, and a null array gives null.
 */
using Pomvale.Game.Core.Collections;

namespace Pomvale.Game.Tests.Core.Collections;

public sealed class UtilsTests
{
    [Fact]
    public void Converting_an_array_keeps_each_place_and_leaves_null_where_an_element_is_of_another_kind()
    {
        object?[] mixed = ["pear", 3, null, "plum"];

        Assert.Equal(["pear", null, null, "plum"], Utils.ConvertAllAs<object?, string>(mixed)!);
        Assert.Null(Utils.ConvertAllAs<object, string>(null));
    }
}
