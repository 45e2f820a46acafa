/*
 * Checks the typed row classes, such as DB_Food and DB_Tip, which work through static members on
 * whichever design database is open. Each test opens a database with DesignDatabase.Open and
 * disposes the result to close it again. The tests cover adding and finding rows, switching
 * between databases, and a database whose tables differ from what the class expects.
 */
using Pomvale.DesignData;
using Pomvale.Engine.Tables;

namespace Pomvale.Game.Tests.DesignData;

public sealed class RowClassTests
{
    [Fact]
    public void A_row_is_added_found_sorted_and_changed_through_its_class()
    {
        using var tables = DesignDatabase.Open(Empty());
        var announced = new List<Row>();
        DB_Food.Events.RowAdded += announced.Add;

        // The rows are created from left to right, so pie has index 0, tea 1 and soup 2. Soup
        // comes from the constructor: it counts as a row but is not announced.
        var (pie, tea, soup) = (DB_Food.NewEntity(), DB_Food.NewEntity(new(1, 2)), new DB_Food());
        (pie.f_UnlockPrice, tea.f_UnlockPrice, soup.f_UnlockPrice) = (30, 5, 10);
        (tea.f_name, tea.f_Name, tea.f_SpecialValue) = ("tea", "Mint", ["hot"]);

        Assert.Equal([pie, tea], announced);
        Assert.Equal(3, DB_Food.CountEntities);
        Assert.All([DB_Food.GetEntity("tea"), DB_Food.GetEntity(1), DB_Food.GetEntity(tea.Id)], row => Assert.Same(tea, row));
        // Text is looked up in f_name, not in f_Name, so Mint finds nothing. An unknown name or id
        // gives null, while an index past the end throws.
        Assert.All([DB_Food.GetEntity("Mint"), DB_Food.GetEntity(new TableId(9, 9))], Assert.Null);
        Assert.Throws<TableException>(() => DB_Food.GetEntity(3));
        Assert.Same(pie, DB_Food.FindEntity(null));
        Assert.Same(tea, DB_Food.FindEntity(row => row.f_SpecialValue is ["hot"]));
        // Prices above 5 match soup at 10 and pie at 30. They join the tea already in the given
        // list, and the sort then covers the whole list.
        Assert.Equal([tea, soup, pie], DB_Food.FindEntities(row => row.f_UnlockPrice > 5, result: [tea], ByPrice));

        var visited = new List<DB_Food>();
        DB_Food.ForEachEntity(visited.Add, sort: ByPrice);
        Assert.Equal([tea, soup, pie], visited);

        static int ByPrice(DB_Food a, DB_Food b) => a.f_UnlockPrice - b.f_UnlockPrice;
    }

    [Fact]
    public void The_classes_follow_the_open_database_and_refuse_to_work_without_one()
    {
        var first = Empty();
        // The database closes at the end of this statement, yet keeps its row: the value is read
        // from it directly further down.
        using (DesignDatabase.Open(first)) DB_Tip.NewEntity().f_idTip = 1;
        using (DesignDatabase.Open(Empty()))
        {
            DB_Tip.NewEntity().f_idTip = 2;
            Assert.Equal(1, DB_Tip.CountEntities);
        }

        Assert.Equal(1, first["Tip"]["idTip"].ValueAt(0));
        Assert.Throws<InvalidOperationException>(() => DB_Tip.Events);
    }

    [Fact]
    public void A_database_that_does_not_fit_the_class_fails_at_each_use()
    {
        var tip = DesignSchema.Tables.Single(table => table.Name == "Tip");
        // Keeps two columns and changes the kind of the second, which gives three different
        // misfits: a missing table, a column of the wrong kind and a missing column. Each fails
        // with its own exception, and only on use, not on opening.
        var odd = tip with { Columns = [tip.Columns[0], tip.Columns[1] with { Kind = ValueKind.Float }] };
        using var tables = DesignDatabase.Open(new([odd], findFactory: _ => null));

        Assert.Throws<NullReferenceException>(() => DB_Food.CountEntities);
        Assert.Throws<InvalidCastException>(() => DB_Tip._f_idTip);
        Assert.Throws<TableException>(() => DB_Tip._f_CurrencyType);
        Assert.Throws<TableException>(() => new DB_Tip.Factory().NewEntity(null!));

        // Without its factory the table has plain rows, which only the first match lets pass.
        Assert.Throws<InvalidCastException>(() => DB_Tip.NewEntity());
        Assert.Throws<InvalidCastException>(() => DB_Tip.FindEntities(null));
        Assert.Null(DB_Tip.FindEntity(null));
    }

    private static TableDatabase Empty() => new(DesignSchema.Tables, DesignSchema.FindFactory);
}
