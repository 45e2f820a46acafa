using Pomvale.Desktop.Windowing;

namespace Pomvale.Desktop.Tests;

/// <summary>For tests that need OpenGL. They share a collection, since a process has one display connection.</summary>
internal static class OpenGl
{
    public const string Collection = "OpenGL";

    /// <summary>Skips the test on a machine without OpenGL, except in CI, where that is a failure.</summary>
    public static T OpenOrSkip<T>(Func<T> open)
    {
        try
        {
            return open();
        }
        catch (DisplayException error) when (Environment.GetEnvironmentVariable("CI") != "true")
        {
            Assert.Skip($"This test needs OpenGL. {error.Message}");
            throw;
        }
    }
}
