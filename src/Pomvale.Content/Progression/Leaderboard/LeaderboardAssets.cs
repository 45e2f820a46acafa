/*
 * Fills the list of avatars from leaderboard.yaml with portraits of the cast, and leaves it empty
 * if that file gives nothing. The leaderboard window is later handed the same list.
 */
using Pomvale.Content.Import;
using Pomvale.Content.World.Characters;
using Pomvale.Game.Progression.Leaderboard;

namespace Pomvale.Content.Progression.Leaderboard;

/// <summary>Members of the cast, by their keys, who lend their faces to players without a picture.</summary>
public sealed record LeaderboardFaces(string Player, string[] Others);

/// <summary>The leaderboard's local pictures.</summary>
public sealed class LeaderboardAssets
{
    /// <summary>
    /// Made on first use and then kept, so the import and the window share one instance.
    /// </summary>
    public LeaderboardAvatarFakeData Avatars => field ??= new();

    public static void Import(Importer import)
    {
        if (import.Yaml<LeaderboardFaces>("leaderboard.yaml") is not { } faces) return;

        var assets = import.Assets;
        // The player's own face goes first, ahead of the others in their written order.
        foreach (var key in faces.Others.Prepend(faces.Player))
        {
            // A key that the cast lacks is reported and the loop goes on.
            if (assets.Cast.Looks.ContainsKey(key))
            {
                assets.Leaderboard.Avatars.ListAvatarData.Add(People.Portrait($"Avatar {key}", assets.Cast[key]));
            }
            else
            {
                import.Fault(assets.Files.PlaceOf(faces), $"{CastAssets.File} has nobody called {key}");
            }
        }
    }
}
