using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Engine.Tables;

namespace Pomvale.Playtest.Check;

/// <summary>Loads all content, builds every template and scene, and holds the result to every content rule.</summary>
public static class ContentCheck
{
    /// <summary>Every fault that was found; none when the content is sound.</summary>
    public static IReadOnlyList<ContentFault> Run(PlayerOptions? options = null)
    {
        try
        {
            using var player = new Player(options);
            return Inspect(player);
        }
        catch (ContentException refused)
        {
            return refused.Faults;
        }
    }

    private static IReadOnlyList<ContentFault> Inspect(Player player)
    {
        var files = player.Assets.Files;
        var doing = new ContentPlace("start-up");
        var trees = new List<(ContentPlace, Node)>();

        // What the game logs is a finding like any other, and must not end the check.
        player.Expecting("");
        player.App.Log.Failed += entry => files.Fault(doing, entry.Message);
        Try("start-up", () => player.WaitUntilPlayable());

        foreach (var (address, template) in player.App.Assets.All<Template>().ToList())
        {
            Try($"template {address}", () => trees.Add((doing, template())));
        }

        foreach (var (address, scene) in player.App.Assets.All<SceneTemplate>().ToList())
        {
            Try($"scene {address}", () =>
            {
                var root = new Node(address);
                scene(root);
                trees.Add((doing, root));
            });
        }

        var database = DesignDatabase.Load(files);
        var content = new Inspection(player, new(player.App, player.Assets, new TableKeys(database, files)), trees);
        using var tables = DesignDatabase.Open(database);
        foreach (var rule in Discover.All<IContentRule>()) Try(rule.GetType().Name, () => rule.Check(content));
        return files.Faults;

        void Try(string what, Action action)
        {
            doing = new(what);
            player.App.Log.Guard(action);
        }
    }
}
