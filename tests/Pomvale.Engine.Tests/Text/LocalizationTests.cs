using Pomvale.Engine.Tables;

namespace Pomvale.Engine.Tests.Text;

public sealed class LocalizationTests : EngineTest
{
    private const string Header = "Term,English,Spanish,German\n";

    private Localization Texts => App.Localization;

    [Fact]
    public void Parameters_are_filled_once_and_translated_when_they_are_terms()
    {
        // The cell holds a backslash and an n, which Translate turns into a line break. COUNT is
        // given the text {DISH}, which must stay as it is: filled text is not searched for
        // placeholders again. DISH is given Pie, which is a term, so German shows Kuchen.
        Read("Order,\"{COUNT} of {DISH},\\nplease\",,{COUNT}-mal {DISH}\nPie,Pie,,Kuchen");

        Assert.Equal("{DISH} of Pie,\nplease", Texts.Translate("Order", new("COUNT", "{DISH}"), new("DISH", "Pie")));

        Texts.Language = "German";
        Assert.Equal("25-mal Kuchen", Texts.Translate("Order", new("COUNT", "25"), new("DISH", "Pie")));
        Assert.Equal("{COUNT}-mal {DISH}", Texts.Translate("Order"));
    }

    [Fact]
    public void A_number_keeps_to_the_word_after_it_wherever_the_number_came_from()
    {
        // The numbers come from a parameter, from inside a color tag and from the text itself, and
        // each is joined to the next word. Mabel is no number, so the space after the name stays
        // an ordinary one.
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
        // Pays_2 is taken for exactly 2, so 2.5 keeps the plain form. Hire has no form for 1 and
        // shows the number. In Spanish neither 15 nor 1,5 may be taken for the 1 of Serve_1.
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
    public void A_form_for_a_number_is_chosen_by_the_numbers_that_its_text_shows()
    {
        // Both is put together from two terms that share one set of parameters. With LIKES 1 and
        // MONEY 20, Short shows the 1 and takes Short_1, while Cost shows 140 and 20 and keeps its
        // plain form. Choosing by all the parameters would wrongly give Cost_1 too.
        Read("Short,You need {LIKES} more.,Te faltan {LIKES}.,\nShort_1,You need {LIKES} more.,Te falta {LIKES}.,\n"
            + "Both,{LIKE_PART} {MONEY_PART},{LIKE_PART} {MONEY_PART},\n"
            + "Cost,\"It costs {PRICE}, and you need {MONEY} more.\",Cuesta {PRICE} y te faltan {MONEY}.,\n"
            + "Cost_1,\"It costs {PRICE}, and you need {MONEY} more.\",Cuesta {PRICE} y te falta {MONEY}.,");
        Texts.Language = "Spanish";

        TextParameter[] oneLikeShort = [new("LIKE_PART", "Short"), new("MONEY_PART", "Cost"), new("LIKES", "1"), new("PRICE", "140"), new("MONEY", "20")];
        TextParameter[] oneCoinShort = [new("LIKE_PART", "Short"), new("MONEY_PART", "Cost"), new("LIKES", "640"), new("PRICE", "140"), new("MONEY", "1")];
        Assert.Equal("Te falta 1. Cuesta 140\u00A0y te faltan 20.", Texts.Translate("Both", oneLikeShort));
        Assert.Equal("Te faltan 640. Cuesta 140\u00A0y te falta 1.", Texts.Translate("Both", oneCoinShort));
    }

    [Fact]
    public void A_name_in_a_sentence_takes_its_sentence_form_and_Spanish_joins_its_article_to_the_word_before()
    {
        Read("Serve,Serve {NAME} {COUNT} times,Atiende {COUNT} veces a {NAME},Bediene {NAME} {COUNT}-mal\n"
            + "Name,{NAME},{NAME},{NAME}\nBram,Farmer Bram,Granjero Blas,Bauer Bruns\n"
            + "Bram_InSentence,Farmer Bram,el granjero Blas,Bauer Bruns\nPippin,Granny Pippin,Abuela Reineta,Oma Renette\n"
            + "Pippin_InSentence,Granny Pippin,la abuela Reineta,Oma Renette\nClub,The Cycling Club,La Peña Ciclista,Der Radverein\n"
            + "Club_InSentence,the Cycling Club,la Peña Ciclista,den Radverein\nTam,Little Tam,Tomasín,Klein Timmi");

        string[] Serve(string language)
        {
            Texts.Language = language;
            return [.. new[] { "Bram", "Pippin", "Club", "Tam" }.Select(name => Texts.Translate("Serve", new("NAME", name), new("COUNT", "5")))];
        }

        Assert.Equal(["Serve Farmer Bram 5\u00A0times", "Serve Granny Pippin 5\u00A0times", "Serve the Cycling Club 5\u00A0times", "Serve Little Tam 5\u00A0times"], Serve(Localization.English));
        // After "a", the article "el" merges into "al", while "la" stays apart. Tam has no
        // sentence form, so the plain name is used.
        Assert.Equal(["Atiende 5\u00A0veces al granjero Blas", "Atiende 5\u00A0veces a la abuela Reineta", "Atiende 5\u00A0veces a la Peña Ciclista", "Atiende 5\u00A0veces a Tomasín"], Serve("Spanish"));
        Assert.Equal(["Bediene Bauer Bruns fünfmal", "Bediene Oma Renette fünfmal", "Bediene den Radverein fünfmal", "Bediene Klein Timmi fünfmal"], Serve("German"));
        // Standing alone, as on its card, a name keeps its own form.
        Assert.Equal("Der Radverein", Texts.Translate("Name", new TextParameter("NAME", "Club")));
    }

    /// <summary>
    /// Counts from 2 to 12 become words; 1, 13 and 1,5 stay digits. The word takes a capital at the
    /// start of a sentence, as in Viermal after the full stop, or from Fache, as in Zweifache.
    /// </summary>
    [Theory]
    [InlineData("{N}-mal tippen ruft eine Gruppe.", "5", "Fünfmal tippen ruft eine Gruppe.")]
    [InlineData("Fleiß funkelt. {N}-mal so viele!", "4", "Fleiß funkelt. Viermal so viele!")]
    [InlineData("Tippe {N}-mal auf „Gäste rufen“", "12", "Tippe zwölfmal auf „Gäste rufen“")]
    [InlineData("Tippe {N}-mal auf „Gäste rufen“", "13", "Tippe 13-mal auf „Gäste rufen“")]
    [InlineData("Tippe {N}-mal auf „Gäste rufen“", "25", "Tippe 25-mal auf „Gäste rufen“")]
    [InlineData("Jeder Klaps zählt {N}-fach", "3", "Jeder Klaps zählt dreifach")]
    [InlineData("Eine Werbepause bringt das {N}-Fache!", "2", "Eine Werbepause bringt das Zweifache!")]
    [InlineData("Gäste zahlen das {N}-Fache", "1,5", "Gäste zahlen das 1,5-Fache")]
    [InlineData("Gäste zahlen das {N}-Fache", "1", "Gäste zahlen das 1-Fache")]
    public void German_writes_a_small_count_before_mal_and_fach_as_a_word(string text, string count, string expected)
    {
        Read($"Times,{{N}}-mal,{{N}}-mal,\"{text}\"");

        // The English cell has the same -mal and keeps its digit, so the rule hangs on the
        // language and not on the text.
        Assert.Equal("5-mal", Texts.Translate("Times", new TextParameter("N", "5")));
        Texts.Language = "German";
        Assert.Equal(expected, Texts.Translate("Times", new TextParameter("N", count)));
    }

    [Theory]
    [InlineData("English", "+15% and <sprite name=\"Money\"/> 220, <sprite name=\"Gem\"/> 3")]
    [InlineData("Spanish", "+15\u00A0% and <sprite name=\"Money\"/> 220, <sprite name=\"Gem\"/> 3")]
    [InlineData("German", "+15\u00A0% and <sprite name=\"Money\"/> 220, <sprite name=\"Gem\"/> 3")]
    public void A_percent_sign_and_an_amounts_icon_are_set_as_the_language_sets_them(string language, string expected)
    {
        // One icon stands directly before its amount and the other has a space; both must come out
        // with one space. The percent sign is set apart in Spanish and German but not in English.
        Read("Bonus,\"+{PERCENT}% and <sprite name=\"\"Money\"\"/>{MONEY}, <sprite name=\"\"Gem\"\"/> {GEMS}\",,");
        Texts.Language = language;

        Assert.Equal(expected, Texts.Translate("Bonus", new("PERCENT", "15"), new("MONEY", "220"), new("GEMS", "3")));
    }

    [Fact]
    public void An_empty_cell_falls_back_to_English_and_an_unknown_term_is_an_error()
    {
        // The empty Spanish cell is no error, so the single error counted below is that of Tart,
        // which comes back as its own name.
        Read("Pie,Pie,,Kuchen");
        Texts.Language = "Spanish";

        Assert.Equal("Pie", Texts.Translate("Pie"));
        Assert.Equal("Tart", Texts.Translate("Tart"));
        Assert.Contains("'Tart'", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Faults_name_their_file_and_row()
    {
        // The header is row 1. Row 3 repeats a term, row 4 has no English text and row 5 has no
        // term, and each fault names the column at fault.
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
        // Spanish here shows that the German of the first launch, which nobody chose, was not
        // kept. English is chosen after the language was noted, so it shows in the third launch,
        // where it wins over the system's German.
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

    /// <summary>
    /// Puts the header before the rows, so the first row given is row 2 of the file. Faults are not
    /// thrown but left in the returned ContentFiles; a test that ignores the result does not see
    /// them.
    /// </summary>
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
