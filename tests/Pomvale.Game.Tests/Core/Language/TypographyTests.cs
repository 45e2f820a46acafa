/*
 * Searches every German text for a straight apostrophe and fails on the first kind of term that
 * still has one.
 */
namespace Pomvale.Game.Tests.Core.Language;

public sealed class TypographyTests
{
    [Fact]
    public void German_sets_its_apostrophes_as_a_raised_comma()
    {
        using var player = Player.AfterTutorial();
        var texts = player.App.Localization;
        texts.Language = "German";

        Assert.DoesNotContain(texts.Terms, term => texts.Find(term)!.Contains('\''));
    }
}
