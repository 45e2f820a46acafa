using Pomvale.Content.Agents.Customers;
using Pomvale.Engine.UI;

namespace Pomvale.Game.Tests.UI.Windows;

public sealed class MainScreenTests
{
    /// <summary>
    /// The buttons keep to the corners of the window, however wide it is, and not to the interface's middle column,
    /// whose edges stand over the scene in a landscape window.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 800)]
    [InlineData(1280, 600)]
    public void The_main_screens_buttons_keep_to_the_windows_edges(int width, int height)
    {
        using var player = Player.AfterTutorial(new() { ScreenSize = new(width, height) }).WaitForCamera();
        var edge = 0.16f * height;

        Assert.All(
            (string[])["Quests", "Menu"],
            name => Assert.True(At(name).Min.X < edge, $"'{name}' stands at {At(name)}."));
        Assert.All(
            (string[])["Settings", CallButtonLayout.Name],
            name => Assert.True(At(name).Max.X > width - edge, $"'{name}' stands at {At(name)}."));

        Rect At(string name) => ((RectNode)player.App.Scenes.Find(name)!).ScreenRect;
    }
}
