/*
 * Checks how tables, YAML and pictures are read from a content folder and how their faults are
 * told. Each test writes its text into a temporary folder, reads it through one ContentFiles, and
 * looks at the result and at Faults. Reading gathers faults instead of throwing; ThrowOnFaults
 * raises them together.
 */
using Pomvale.Engine.Tables;

namespace Pomvale.Engine.Tests.Tables;

public sealed class ContentFilesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pomvale-").FullName;
    private readonly ContentFiles files;

    public ContentFilesTests() => files = new(folder);

    public enum Hat { None, Straw }

    public sealed record Person(string Name, Hat Hat = Hat.Straw, Color? Coat = null)
    {
        public required Vector2 Home { get; init; }

        public IReadOnlyList<int> Likes { get; init; } = [1];
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_file_from_a_spreadsheet_loads_with_its_mark_line_ends_and_quotes()
    {
        // Rows are counted by record, not by line: the break inside the quotes adds none, but the
        // row of empty cells and the blank one count although they are skipped, so tea is row 5.
        // Headings differ by case, and a missing last cell reads as empty.
        var csv = files.Csv(Write("\uFEFFname,Name\r\npie,\"Hot, \"\"fresh\"\"\r\npie\"\r\n,\r\n\r\ntea\r\n"), "name", "Name");

        Assert.Empty(files.Faults);
        Assert.Equal(
            [(2, "pie", "Hot, \"fresh\"\npie"), (5, "tea", "")],
            csv.Rows.Select(row => (row.Place.Row, row["name"], row["Name"])));
    }

    /// <summary>
    /// The open quote in the last case swallows the rest of the text, so it is reported at row 2,
    /// where it began.
    /// </summary>
    [Theory]
    [InlineData("A\n1", "f:1, B: the column is missing")]
    [InlineData("A,B,A\n", "f:1, A: the column stands twice")]
    [InlineData("A,B\n1,2\n1,2,3", "f:3: 3 cells under 2 headings")]
    [InlineData("A,B\n1,\"2\n3,4", "f:2: a quote is never closed")]
    public void A_broken_table_is_reported_where_it_breaks(string text, string fault)
    {
        files.Csv(Write(text), "A", "B");

        Assert.StartsWith(fault, Assert.Single(files.Faults).ToString());
    }

    [Fact]
    public void Yaml_fills_records_keeps_their_defaults_and_remembers_their_lines()
    {
        // Hat names match in any case, as `none` shows. Ada has no likes and keeps the record's
        // [1], which gives 1, 4, 5 in the flattened list.
        var people = files.Yaml<Dictionary<int, Person>>(Write("""
            1: { name: Ada, home: [1, 2.5] }
            2: { name: Bo, hat: none, coat: FF0000, home: [0, 0], likes: [4, 5] }
            """))!;

        Assert.Equal((Hat.Straw, null, new Vector2(1, 2.5f)), (people[1].Hat, people[1].Coat, people[1].Home));
        Assert.Equal((Hat.None, new Color(1, 0, 0)), (people[2].Hat, people[2].Coat));
        Assert.Equal([1, 4, 5], people.Values.SelectMany(person => person.Likes));
        Assert.Equal(new("f", 2), files.PlaceOf(people[2]));
    }

    [Fact]
    public void All_faults_of_all_files_are_told_at_once()
    {
        // One fault is enough for a null result, yet reading goes on, so both people's faults are
        // collected.
        Assert.Null(files.Yaml<List<Person>>(Write("""
            - { name: Ada, home: [1], hatt: Straw }
            - { hat: Top, home: [1, x] }
            """)));
        Assert.Null(files.Yaml<Person>("gone.yaml"));

        Assert.Equal(
            [
                "f:1, home: a list of 2 numbers is expected", "f:1, hatt: unknown key",
                "f:2, hat: 'Top' is not one of None, Straw", "f:2, home: 'x' is not a number", "f:2, name: the key is missing",
                "gone.yaml: the file is missing",
            ],
            Assert.Throws<ContentException>(files.ThrowOnFaults).Faults.Select(fault => fault.ToString()));
    }

    [Fact]
    public void Yaml_that_does_not_parse_names_its_line()
    {
        Assert.Null(files.Yaml<Person>(Write("name: Ada\nhome: a: b\n")));

        Assert.Equal(2, Assert.Single(files.Faults).Place.Row);
    }

    [Fact]
    public void A_picture_that_does_not_parse_is_reported_with_its_line()
    {
        var pictures = Directory.CreateDirectory(Path.Combine(folder, "pictures", "shop")).FullName;
        // The document type names a file that is not there; the picture must pass without it.
        File.WriteAllText(Path.Combine(pictures, "whole.svg"), """<!DOCTYPE svg SYSTEM "svg11.dtd"><svg><g/></svg>""");
        File.WriteAllText(Path.Combine(pictures, "torn.svg"), "<svg>\n<g>\n</svg>");

        files.CheckPictures();

        Assert.Equal(new("pictures/shop/torn.svg", 3), Assert.Single(files.Faults).Place);
    }

    /// <summary>
    /// Uses the same name each time, so a second call replaces the first text.
    /// </summary>
    private string Write(string text)
    {
        File.WriteAllText(Path.Combine(folder, "f"), text);
        return "f";
    }
}
