/*
 * Numbers reach a text here as a function of NumberFormatInfo, not as a finished string, so a
 * change of language can run the function again with new separators.
 */
using System.Globalization;
using Pomvale.Engine.Tests.UI;
using Pomvale.Engine.UI;

namespace Pomvale.Engine.Tests.Text;

public sealed class NumberTextTests : InterfaceTest
{
    private static readonly Func<NumberFormatInfo, string> Price = numbers => 1250.5.ToString("#,0.##", numbers);

    [Fact]
    public void Numbers_in_a_term_and_on_a_label_are_written_again_in_a_new_language()
    {
        App.Localization.Add("Cost", "It costs {VALUE}.", "", "Es kostet {VALUE}.");
        var term = Screen.AddRect("Term").Add(new Label()).Node.Add(new Localize { Term = "Cost" });
        term.SetParameter(TextParameter.Of("VALUE", Price).Between("<b>", "</b>"));
        var amount = Screen.AddRect("Amount").Add(new Label());
        amount.ShowNumbers(numbers => 2.5f.ToString(numbers));
        var overwritten = Screen.AddRect("Overwritten").Add(new Label());
        overwritten.ShowNumbers(numbers => 3.5f.ToString(numbers));
        // Setting Text by hand drops the number function, so the change to German leaves "Free"
        // alone instead of writing "3,5".
        overwritten.Text = "Free";
        Assert.Equal(("It costs <b>1,250.5</b>.", "2.5"), (term.Node.Get<Label>()!.Text, amount.Text));

        App.Localization.Language = "German";

        Assert.Equal(
            ["Es kostet <b>1.250,5</b>.", "2,5", "Free"],
            [term.Node.Get<Label>()!.Text, amount.Text, overwritten.Text]);
        // Value keeps the comma for thousands and the decimal point even while the language is
        // German.
        Assert.Equal("1,250.5", TextParameter.Of("VALUE", Price).Value);
    }
}
