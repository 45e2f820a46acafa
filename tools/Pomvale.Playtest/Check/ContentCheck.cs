using Pomvale.Content;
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

        foreach (var (name, template) in WithoutAddress(player.Assets, trees).DistinctBy(each => each.Template).ToList())
        {
            Try($"template {name}", () => trees.Add((doing, template())));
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

    /// <summary>The templates that are handed over directly, as those of guests, visitors and effects are.</summary>
    private static IEnumerable<(string Name, Template Template)> WithoutAddress(
        GameAssets assets, List<(ContentPlace, Node Root)> trees) =>
        from holder in trees.SelectMany(tree => tree.Root.GetAllInChildren<Component>()).Prepend<object>(assets.Guests)
        from property in holder.GetType().GetProperties()
        where property.PropertyType == typeof(Template) || property.PropertyType == typeof(IReadOnlyList<Template>)
        let value = property.GetValue(holder)
        from template in value is Template one ? [one] : value as IReadOnlyList<Template> ?? []
        select ($"{holder.GetType().Name}.{property.Name}", template);
}
