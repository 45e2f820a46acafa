using Pomvale.Engine.Hosting;

namespace Pomvale.Engine;

/// <summary>Everything that a host decides for one run of the game.</summary>
public sealed record ApplicationOptions
{
    /// <summary>Where the save, the preferences and the other files of this installation live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// The host's lock on <see cref="DataFolder"/>, which keeps a second copy off it. While the folder at its path is
    /// another one, or none, nothing is written there. Without it, only the folder's being there counts.
    /// </summary>
    public DataFolderLock? DataFolderLock { get; init; }

    /// <summary>Where the designers' tables, texts and pictures are.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public IHost Host { get; init; } = new HeadlessHost();

    /// <summary>Answers web requests in place of the network.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The same seed, clock and input give the same run.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The language of the player's system, which holds until one is chosen in the game.</summary>
    public string SystemLanguage { get; init; } = Localization.English;

    /// <summary>What differs per installation, by name. The desktop host fills it from the environment.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
