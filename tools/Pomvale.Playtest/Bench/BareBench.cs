using Pomvale.Desktop.Rendering;
using Pomvale.Engine.Models;
using Pomvale.Engine.Rendering;

namespace Pomvale.Playtest.Bench;

/// <summary>
/// A plain scene of a known size, drawn by the real renderer at the screen's size with four samples: what this machine
/// draws at best, and so what the game's own frames are judged against.
/// </summary>
internal static class BareBench
{
    public const int Triangles = 100_000;

    private const int FrameCount = 60;
    private const int WarmUpFrames = 10;
    private const int Samples = 4;

    /// <summary>The median milliseconds by the clock of a frame with shadows, once measured.</summary>
    public static double? WithShadows { get; private set; }

    public static void Run(Vector2 screen, OffscreenRenderer renderer)
    {
        var folder = Directory.CreateTempSubdirectory("pomvale-bare-").FullName;
        try
        {
            using var app = new Application(new() { DataFolder = folder, Seed = 1 });
            app.Input.ScreenSize = screen;
            var triangles = Furnish(app);

            Console.WriteLine($"Bare scene of {triangles:N0} triangles, {screen.X} x {screen.Y}, {Samples} samples");
            Measure(app, renderer, "no shadows", new("Bare", Samples, ShadowMapSize: 0));
            var quality = GraphicsSettings.QualityLevels[^1];
            WithShadows = Measure(app, renderer, $"shadows   ", new("Bare", Samples, quality.ShadowMapSize));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The map's camera over a field of balls, as many as make up the triangles, spread over the screen.</summary>
    private static int Furnish(Application app)
    {
        using var scope = app.Enter();
        var root = app.Scenes.Active.Root;
        var rig = root.AddChild(new Node("Camera") { LocalRotation = Turn.Yaw(45) });
        rig.AddChild(new Node("Lens") { LocalRotation = Turn.Euler(40, 0, 0) }).Add(new Camera { OrthographicSize = 35 });

        var ground = new ModelBuilder().Tile(300, 300, 0xA8C070).Build();
        var ball = new ModelBuilder().Sphere(2, Paint.Gradient(0xC9694B, 0xE8B060), at: (0, 2, 0), sides: 32).Build();
        root.AddModel("Ground", ground);
        var count = (Triangles - ground.TriangleCount + ball.TriangleCount - 1) / ball.TriangleCount;
        var (columns, rows) = (Columns(count, app.Input.ScreenSize), 0);
        rows = (count + columns - 1) / columns;

        var screen = app.Input.ScreenSize;
        for (var i = 0; i < count; i++)
        {
            var point = screen * new Vector2((i % columns + 0.5f) / columns, (i / columns + 0.5f) / rows);
            root.AddModel("Ball", ball, Camera.Main!.ScreenToGround(point));
        }

        return ground.TriangleCount + count * ball.TriangleCount;
    }

    /// <summary>
    /// Turns every ball a little, so that each frame draws all of its shadows anew, as the figure that frames are judged
    /// against was measured; shadows of what stands still are kept from one frame to the next.
    /// </summary>
    private static Application Spin(Application app)
    {
        using var scope = app.Enter();
        foreach (var ball in app.Scenes.Active.Root.Children)
        {
            if (ball.Name == "Ball") ball.LocalRotation *= Turn.Yaw(1);
        }

        return app;
    }

    /// <summary>Columns that make the grid's cells about square on the screen.</summary>
    private static int Columns(int count, Vector2 screen) =>
        Math.Max(1, (int)MathF.Round(MathF.Sqrt(count * screen.X / screen.Y)));

    private static double Measure(Application app, OffscreenRenderer renderer, string name, QualityLevel quality)
    {
        app.Graphics.Quality = quality;
        for (var i = 0; i < WarmUpFrames; i++) renderer.Draw(Spin(app));

        var before = Environment.CpuUsage.TotalTime;
        var costs = PlayBench.Measure(FrameCount, () => renderer.Draw(app), between: () => Spin(app));
        var allThreads = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / FrameCount;
        double[] walls = [.. costs.Select(cost => cost.Wall).Order()];
        Console.WriteLine($"  {name}  {PlayBench.Spread(walls, "F1")} by the clock, "
            + $"{costs.Average(cost => cost.Cpu):F1} ms on the main thread, {allThreads:F0} ms on all");
        return walls[walls.Length / 2];
    }
}
