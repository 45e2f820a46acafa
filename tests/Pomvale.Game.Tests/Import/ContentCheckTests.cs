/*
 * Runs the content check twice: on the content as it stands, where it must find nothing, and on a
 * copy with faults put in, where it must name the place of each. The faults cover tables,
 * translations, pictures and templates.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.World.Groups;
using Pomvale.Playtest.Check;

namespace Pomvale.Game.Tests.Import;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_content_is_sound()
    {
        var faults = ContentCheck.Run();

        // The faults are joined into the message, so a failure lists them all at once.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_finds_what_the_game_would_start_on()
    {
        using var content = new EditedContent()
            .Set("Food", 3, "Name", "Nameless")
            .Set("Facility", 4, "UnlockPrice", "5000001")
            .Set("GameAreaUnlock", 5, "UnlockConditionValue", "9999999")
            .Set("Customer", 2, "NumberCustomer", "5")
            .Write("text/test.csv", "Term,English,Spanish,German\nTest/Hello,Hello {NAME},Hola {NOMBRE},")
            .Write("pictures/torn.svg", "<svg");
        // The templates are registered before launch. Broken loads a template that does not exist
        // only when it is built, so the check has to build templates to find it.
        var options = content.Options with
        {
            BeforeLaunch = app =>
            {
                app.Assets.Register("Broken", () => app.Assets.Load<Template>("Nowhere")());
                app.Assets.Register("Idler", () =>
                    new Node("Idler").Add(new GroupEnd { SoMapObject = new(), IdTaskEnd = "Nap" }).Node);
                app.Assets.Register("Sign", () => new RectNode("Title").Add(new Localize { Term = "Test/Missing" }).Node);
            },
        };

        var places = ContentCheck.Run(options).Select(fault => fault.Place.ToString()).ToHashSet();

        // Spanish is listed because its placeholder differs from the English one, German because
        // its text is empty.
        HashSet<string> expected =
        [
            "tables/Food.csv:3, Name", "tables/Facility.csv:4, UnlockPrice", "tables/GameAreaUnlock.csv:5",
            "tables/Customer.csv:2, NumberCustomer", "text/test.csv:2, Spanish", "pictures/torn.svg", "template Broken",
            "text/test.csv:2, German", "template Sign, Title", "template Idler, Idler",
        ];
        // Asks that these places be among those found; further faults caused by the same edits do
        // not fail the test.
        Assert.Superset(expected, places);
    }
}
