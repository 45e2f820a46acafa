/*
 * Checks that a name put into a quest sentence takes the article and case that its language asks
 * for. The name is passed as a term, not as text, so the translation can fit it to the sentence
 * around it; each test sets the language on a running player and compares the whole sentence.
 */
namespace Pomvale.Game.Tests.Core.Language;

public sealed class NamesInSentencesTests
{
    /// <summary>
    /// Spanish joins "a" and "el" into "al" but keeps "a la", and puts a bare "a" before a plain
    /// name. German needs the accusative, "den Radverein", and writes the count of 5 as "fünfmal".
    /// </summary>
    [Theory]
    [InlineData("English", "Customer_Name/TheSweethearts", "Serve the Sweethearts 5\u00A0times")]
    [InlineData("English", "Customer_Name/FarmerBram", "Serve Farmer Bram 5\u00A0times")]
    [InlineData("Spanish", "Customer_Name/FarmerBram", "Atiende 5\u00A0veces al granjero Blas")]
    [InlineData("Spanish", "Customer_Name/GrannyPippin", "Atiende 5\u00A0veces a la abuela Reineta")]
    [InlineData("Spanish", "Customer_Name/LadyQuince", "Atiende 5\u00A0veces a doña Camuesa")]
    [InlineData("Spanish", "Customer_Name/TheOperaTrio", "Atiende 5\u00A0veces al Trío Lírico")]
    [InlineData("Spanish", "Customer_Name/LittleTam", "Atiende 5\u00A0veces a Tomasín")]
    [InlineData("German", "Customer_Name/TheCyclingClub", "Bediene den Radverein fünfmal")]
    [InlineData("German", "Customer_Name/TheNewlyweds", "Bediene das Brautpaar fünfmal")]
    public void A_guests_name_takes_its_article_inside_a_daily_quest(string language, string name, string expected)
    {
        using var player = Player.AfterTutorial();
        var texts = player.App.Localization;
        texts.Language = language;

        Assert.Equal(expected, texts.Translate("Quest/DailyQuest_OrderBy", new("CUSTOMER_NAME", name), new("ORDER_NUMBER", "5")));
    }

    [Theory]
    [InlineData("Spanish", "Quest/Quest_Staff", "Contrata a Pepín, el camarero")]
    [InlineData("Spanish", "Quest/Quest_Staff_Upgrade", "Sube al nivel 2\u00A0a Pepín, el camarero")]
    [InlineData("German", "Quest/Quest_Staff_Upgrade", "Bringe Kellner Pit auf Stufe 2")]
    public void A_staff_members_name_reads_inside_a_quest(string language, string quest, string expected)
    {
        using var player = Player.AfterTutorial();
        var texts = player.App.Localization;
        texts.Language = language;

        // Both quests get the level, though the hiring sentence does not show it.
        Assert.Equal(expected, texts.Translate(quest, new("STAFF_NAME", "Staff_Name/Waiter"), new("STAFF_LEVEL", "2")));
    }
}
