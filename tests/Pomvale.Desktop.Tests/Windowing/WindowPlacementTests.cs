using System.Drawing;
using Pomvale.Desktop.Hosting;
using Pomvale.Desktop.Windowing;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Desktop.Tests.Windowing;

[Collection(OpenGl.Collection)]
public sealed class WindowPlacementTests : EngineTest
{
    /// <summary>
    /// Screens and placements are written as x, y, width and height. A screen left of or above the
    /// main one has negative coordinates.
    /// </summary>
    private const string Main = "0,0,1920,1040";
    private const string Right = "1920,0,1280,1024";
    private const string Left = "-1280,-200,1280,1024";

    /// <summary>
    /// A window is pushed back inside its screen: 1500 becomes 1920 - 700 = 1220, and 900 becomes
    /// 1040 - 800 = 240. One that touches no screen is centred: (1920 - 700) / 2 = 610. At x = 1700
    /// it has 220 on Main and 480 on Right, so Right gets it. The least size wins even over a
    /// smaller screen. 2147483000 + 700 does not fit an int, yet must still count as off every
    /// screen.
    /// </summary>
    [Theory]
    [InlineData("100,100,700,800", "100,100,700,800", Main)]
    [InlineData("0,0,700,1500", "0,0,700,1040", Main)]
    [InlineData("1500,-50,700,800", "1220,0,700,800", Main)]
    [InlineData("-300,900,700,800", "0,240,700,800", Main)]
    [InlineData("2200,100,700,800", "2200,100,700,800", Main, Right)]
    [InlineData("2200,100,700,800", "610,120,700,800", Main)]
    [InlineData("1700,100,700,800", "1920,100,700,800", Main, Right)]
    [InlineData("-1000,-150,700,800", "-1000,-150,700,800", Main, Left)]
    [InlineData("-1000,-150,700,1200", "-1000,-200,700,1024", Right, Left)]
    [InlineData("10,10,100,100", "10,10,270,480", Main)]
    [InlineData("10,10,100,100", "50,50,270,480", "50,50,200,300")]
    [InlineData("2147483000,0,700,800", "610,120,700,800", Main)]
    [InlineData("100,100,-5,0", "100,100,270,480", Main)]
    public void A_kept_placement_is_fitted_to_the_screens_that_are_there(string kept, string fitted, params string[] screens)
    {
        var fit = At(new() { IsMaximised = true }, kept).FitTo([.. screens.Select(Parse)], new(270, 480));

        Assert.Equal(Parse(fitted), fit.Bounds);
        Assert.True(fit.IsMaximised);
    }

    [Fact]
    public void A_maximised_window_opens_maximised_and_keeps_its_own_size_for_when_it_is_restored()
    {
        var window = new Frame { Bounds = new(100, 100, 500, 700) };
        var memory = new WindowMemory(window, App.Preferences);
        memory.Note();
        (window.Bounds, window.IsMaximised) = (new(0, 0, 1920, 1040), true);
        // While maximised, only the flag may be taken over; the bounds noted before have to stay.
        memory.Note();
        (window.Bounds, window.IsSetAside) = (new(-32000, -32000, 160, 28), true);
        // A window set aside reports a place far off every screen, so this note must change
        // nothing.
        memory.Note();

        var next = new Frame { Screens = [new(0, 0, 1280, 1024)] };
        // A new memory has only the preferences to go by, which proves that the placement was
        // stored there.
        new WindowMemory(next, App.Preferences).Restore();

        Assert.Equal(new() { X = 100, Y = 100, Width = 500, Height = 700, IsMaximised = true }, next.Placed);
    }

    [Fact]
    public void A_resized_window_is_kept_in_the_preferences_and_opens_at_that_size_again()
    {
        Rectangle left;
        using (var window = OpenGl.OpenOrSkip(GlWindow.OpenOffscreen))
        {
            window.Place(new() { X = 40, Y = 30, Width = 400, Height = 600 });
            window.Show();
            new WindowMemory(window, App.Preferences).Note();
            // Compared with what the window reports, not with what was asked for, since the window
            // system may place it elsewhere.
            left = window.Bounds;
        }

        Assert.Equal(left, App.Preferences.Read<WindowPlacement>(WindowMemory.Key.Name).Bounds);
        using var next = GlWindow.OpenOffscreen();
        new WindowMemory(next, App.Preferences).Restore();
        next.Show();

        // The window-less driver of the tests puts every window in the middle of its screen; a real display does not.
        Assert.Equal(new Size(400, 600), next.Bounds.Size);
    }

    [Fact]
    public void A_placement_from_a_damaged_preferences_file_gives_way_to_where_the_window_first_opened()
    {
        // The first launch leaves a good version with 0.5, which is what remains once the second
        // launch's file proves damaged.
        Launch(app => app.Preferences.Set("volume", 0.5f));
        Launch(app =>
        {
            app.Preferences.Set("volume", 0.75f);
            app.Preferences.Set(WindowMemory.Key, new WindowPlacement { X = 900, Y = 50, Width = 600, Height = 900 });
        });
        var path = Path.Combine(App.Options.DataFolder, DataStorage.PreferencesFileName);
        // Puts a text where a number belongs. The placement beside it stays readable, so the
        // damage shows only when the volume is read.
        File.WriteAllText(path, File.ReadAllText(path).Replace("0.75", "\"loud\""));

        Launch(app =>
        {
            var window = new Frame { Bounds = new(300, 40, 540, 960) };
            var memory = new WindowMemory(window, app.Preferences);
            memory.Restore();
            // The volume has not been read yet, so the placement from the damaged file is still
            // believed.
            Assert.Equal(900, window.Placed?.X);

            // Read later, by the map, once the window is long open.
            Assert.Equal(0.5f, app.Preferences.Get("volume", 1f));

            // Reading the volume gave the file up, and the memory answered by placing the window
            // where it was before Restore.
            Assert.Equal(new(300, 40, 540, 960), window.Placed?.Bounds);
            // Frame does not move when placed, so the test does it before the place is noted.
            window.Bounds = window.Placed!.Bounds;
            memory.Note();
        });

        using var next = new Application(App.Options);
        Assert.Equal(new(300, 40, 540, 960), next.Preferences.Read<WindowPlacement>(WindowMemory.Key.Name).Bounds);
    }

    [Fact]
    public void A_damaged_preferences_file_is_given_up_at_launch_before_the_window_is_placed()
    {
        var damagedPlace = new WindowPlacement { X = 900, Y = 50, Width = 600, Height = 900 };
        Launch(app => app.Preferences.Set(SaveNotices.ToldKey, 1));
        Launch(app =>
        {
            // The file keeps no types: a text where a number belongs is read as damage only under its declared key.
            app.Preferences.Set(SaveNotices.ToldKey.Name, "two");
            app.Preferences.Set(WindowMemory.Key, damagedPlace);
        });

        string? setAside = null;
        Launch(app =>
        {
            // Has to come before Restore: it reads the declared keys, so the damage is met while
            // no window has been placed.
            LaunchPreferences.Read(app);
            var window = new Frame { Bounds = new(300, 40, 540, 960) };
            new WindowMemory(window, app.Preferences).Restore();
            // Copied out because the application is disposed when Launch returns.
            setAside = app.Preferences.SetAsidePath;

            Assert.Null(window.Placed);
            // The value from the first launch, whose version replaced the damaged one.
            Assert.Equal(1, app.Preferences.Get(SaveNotices.ToldKey));
        });

        Assert.True(File.Exists(setAside));
        Assert.Contains("two", File.ReadAllText(setAside));
        using var next = new Application(App.Options);
        // The recovered file has no placement, and it reads without being set aside again.
        Assert.Equal((null, null), (next.Preferences.Get(WindowMemory.Key), next.Preferences.SetAsidePath));
    }

    /// <summary>
    /// One whole run on the shared data folder. What play sets has to be in the file on return,
    /// since the next run starts from there.
    /// </summary>
    private void Launch(Action<Application> play)
    {
        using var app = new Application(App.Options);
        play(app);
        app.Quit();
    }

    /// <summary>
    /// Replaces only the bounds, so the maximised flag passes through.
    /// </summary>
    private static WindowPlacement At(WindowPlacement placement, string bounds)
    {
        var rectangle = Parse(bounds);
        return placement with { X = rectangle.X, Y = rectangle.Y, Width = rectangle.Width, Height = rectangle.Height };
    }

    private static Rectangle Parse(string bounds)
    {
        var numbers = bounds.Split(',').Select(int.Parse).ToArray();
        return new(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    private sealed class Frame : IWindowFrame
    {
        public IReadOnlyList<Rectangle> Screens { get; init; } = [new(0, 0, 1920, 1040)];

        public Size LeastSize => new(270, 480);

        public Rectangle Bounds { get; set; }

        public bool IsMaximised { get; set; }

        public bool IsSetAside { get; set; }

        public WindowPlacement? Placed { get; private set; }

        /// <summary>
        /// Only records the placement and leaves Bounds alone, so tests can tell what was asked for
        /// from where the window is.
        /// </summary>
        public void Place(WindowPlacement placement) => Placed = placement;
    }
}
