using Pomvale.Content;
using Pomvale.Content.Import;
using Pomvale.Engine.Tables;

namespace Pomvale.Playtest.Check;

/// <summary>
/// What a content rule looks at: a new game on its map, a fresh tree of every template and scene, and the row classes.
/// A rule must not start another game, since the tables are open to this one.
/// </summary>
public sealed class Inspection(Player player, Importer import, IReadOnlyList<(ContentPlace Place, Node Root)> trees)
{
    public Application App => player.App;

    public GameAssets Assets => player.Assets;

    /// <summary>Reads clauses and tuning values as the import did.</summary>
    public Importer Import => import;

    /// <summary>Every such component of every template and scene, as built and before any of its hooks has run.</summary>
    public IEnumerable<(ContentPlace Place, T Component)> All<T>() where T : Component =>
        from tree in trees
        from component in tree.Root.GetAllInChildren<T>()
        select (tree.Place.At(component.Node.ToString()), component);

    /// <summary>Where a YAML record stands, or the row that an asset was made from.</summary>
    public ContentPlace PlaceOf(object asset) => Assets.Files.PlaceOf(asset);

    public void Require(bool holds, ContentPlace place, string otherwise)
    {
        if (!holds) import.Fault(place, otherwise);
    }

    public void Term(ContentPlace place, string term) =>
        Require(App.Localization.Has(term), place, $"no text has the term {term}");

    public void Address<T>(ContentPlace place, string address) where T : class =>
        Require(App.Assets.Find<T>(address) is not null, place, $"no {typeof(T).Name} has the address {address}");

    public void Picture(ContentPlace place, string name) =>
        Require(Assets.Files.Exists($"pictures/{name}.svg"), place, $"there is no picture {name}");

    public void Sound(ContentPlace place, string group) =>
        Require(Assets.Sound.Database.Groups.Any(each => each.GroupName == group), place, $"there is no sound {group}");

    /// <summary>From top to bottom, the column of these rows reads 1, 2, 3 and so on.</summary>
    public void CountsFromOne(IEnumerable<Row> rows, string column)
    {
        foreach (var (index, row) in rows.Index())
        {
            if (row.Meta[column].ValueAt(row.Index).Equals(index + 1)) continue;

            import.Fault(row, column, $"{index + 1} is expected here");
            return;
        }
    }
}
