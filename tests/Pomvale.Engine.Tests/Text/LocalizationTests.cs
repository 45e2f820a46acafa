using Pomvale.Engine.Tables;

namespace Pomvale.Engine.Tests.Text;

public sealed class LocalizationTests : EngineTest
{
    private const string Header = "Term,English,Spanish,German\n";

    private Localization Texts => App.Localization;

    [Fact]
    public void Parameters_are_filled_once_and_translated_when_they_are_terms()
    {
        Read("Order,\"{COUNT} of {DISH},\\nplease\",,{COUNT}-mal {DISH}\nPie,Pie,,Kuchen");

        Assert.Equal("{DISH} of Pie,\nplease", Texts.Translate("Order", new("COUNT", "{DISH}"), new("DISH", "Pie")));

        Texts.Language = "German";
        Assert.Equal("2-mal Kuchen", Texts.Translate("Order", new("COUNT", "2"), new("DISH", "Pie")));
        Assert.Equal("{COUNT}-mal {DISH}", Texts.Translate("Order"));
    }

    [Fact]
    public void A_number_keeps_to_the_word_after_it_wherever_the_number_came_from()
    {
        Read("Gift,\"{PRAY} bring +{VALUE} gift, <color=green>{HOURS}</color> hours\",de 4 a 6 horas,\nOrder,Serve {COUNT} at 9 am");

        Assert.Equal(
            "Prayers bring +1\u00A0gift, <color=green>4</color>\u00A0hours",
            Texts.Translate("Gift", new("PRAY", "Prayers"), new("VALUE", "1"), new("HOURS", "4")));
        Assert.Equal("Serve Mabel at 9\u00A0am", Texts.Translate("Order", new TextParameter("COUNT", "Mabel")));
        Texts.Language = "Spanish";
        Assert.Equal("de 4\u00A0a 6\u00A0horas", Texts.Translate("Gift"));
    }

    [Fact]
    public void A_term_that_has_a_form_for_a_number_takes_it_when_a_parameter_is_that_number()
    {
        Read("Serve,Serve {COUNT} orders,Sirve {COUNT} pedidos,\nServe_1,Serve {COUNT} order,Sirve {COUNT} pedido,\n"
            + "Pays,Pays {TIMES} times as much,,\nPays_2,Pays twice as much,,\nHire,Hire {NAME},,");

        Assert.Equal(
            ["Pays twice as much", "Pays 3\u00A0times as much", "Pays 2.5\u00A0times as much", "Hire 1"],
            [
                Texts.Translate("Pays", new TextParameter("TIMES", "2")),
                Texts.Translate("Pays", new TextParameter("TIMES", "3")),
                Texts.Translate("Pays", new TextParameter("TIMES", "2.5")),
                Texts.Translate("Hire", new TextParameter("NAME", "1")),
            ]);
        Texts.Language = "Spanish";
        Assert.Equal(
            ["Sirve 1\u00A0pedido", "Sirve 15\u00A0pedidos", "Sirve 1,5\u00A0pedidos"],
            [
                Texts.Translate("Serve", new TextParameter("COUNT", "1")),
                Texts.Translate("Serve", new TextParameter("COUNT", "15")),
                Texts.Translate("Serve", TextParameter.Of("COUNT", numbers => 1.5f.ToString(numbers))),
            ]);
    }

    [Fact]
    public void An_empty_cell_falls_back_to_English_and_an_unknown_term_is_an_error()
    {
        Read("Pie,Pie,,Kuchen");
        Texts.Language = "Spanish";

        Assert.Equal("Pie", Texts.Translate("Pie"));
        Assert.Equal("Tart", Texts.Translate("Tart"));
        Assert.Contains("'Tart'", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Faults_name_their_file_and_row()
    {
        var files = Read("Pie,Pie\nPie,Tart\nSoup,,Sopa\n,Stew");

        Assert.Equal(
            ["text/menu.csv:3, Term", "text/menu.csv:4, English", "text/menu.csv:5, Term"],
            files.Faults.Select(fault => fault.Place.ToString()));
    }

    [Fact]
    public void The_systems_language_holds_until_the_player_chooses_one_which_is_then_kept()
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.Options.DataFolder, "inn")).FullName;

        Assert.Equal("German", Launch(system: "German", choice: null));
        Assert.Equal("Spanish", Launch(system: "Spanish", choice: Localization.English));
        Assert.Equal(Localization.English, Launch(system: "German", choice: null));

        string Launch(string system, string? choice)
        {
            using var app = new Application(new() { DataFolder = folder, SystemLanguage = system, Seed = 1 });
            using var scope = app.Enter();
            var atLaunch = app.Localization.Language;
            if (choice is not null) app.Localization.Language = choice;
            app.Quit();
            return atLaunch;
        }
    }

    private ContentFiles Read(string rows)
    {
        var folder = App.Options.DataFolder;
        Directory.CreateDirectory(Path.Combine(folder, "text"));
        File.WriteAllText(Path.Combine(folder, "text", "menu.csv"), Header + rows);
        var files = new ContentFiles(folder);
        files.ReadTexts(Texts);
        return files;
    }
}
