using System.Reflection;
using Pomvale.Desktop.Hosting;
using Pomvale.Game.Services;

namespace Pomvale.Desktop.Tests.Hosting;

public sealed class LaunchPreferencesTests
{
    /// <summary>
    /// A key that the launch does not read would be read first in play, after the window was placed and the scenes had
    /// taken the other values of a file that then proves damaged.
    /// </summary>
    [Fact]
    public void Every_key_of_the_engine_the_game_and_the_desktop_is_read_at_launch()
    {
        Assembly[] assemblies =
            [typeof(Application).Assembly, typeof(GamePreferences).Assembly, typeof(LaunchPreferences).Assembly];
        var fields = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public
                | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => field.FieldType.IsAssignableTo(typeof(StoreKey)))
            .ToList();

        // A key kept by an object could not be listed.
        Assert.Empty(fields.Where(field => !field.IsStatic).Select(field => $"{field.DeclaringType}.{field.Name}"));
        var keys = fields.Select(field => (StoreKey)field.GetValue(null)!).ToList();
        Assert.Contains(GamePreferences.Declared[0], keys);
        Assert.Empty(keys.Except(LaunchPreferences.Declared).Select(key => key.Name));
        Assert.Equal(keys.Count, keys.Select(key => key.Name).Distinct().Count());
    }
}
