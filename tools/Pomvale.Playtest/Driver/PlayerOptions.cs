namespace Pomvale.Playtest.Driver;

/// <summary>The device and the installation that a <see cref="Player"/> plays on.</summary>
public sealed record PlayerOptions
{
    /// <summary>Left out, the game gets a temporary folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Left out, the game's own content.</summary>
    public string? ContentFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Answers web requests in place of the network.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>How long, by the wall clock, the game's clock stands still for a server's answer.</summary>
    public TimeSpan ServerPatience { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Runs at every launch, after the content is installed and before the first scene.</summary>
    public Action<Application>? BeforeLaunch { get; init; }
}
