/*
 * Visits a list of windows in English, switches to German and visits them again, looking for texts
 * that stayed behind or do not fit. A leftover is found by vocabulary: words that occur in the
 * English terms and not in the German ones must not show up any more, nor may numbers written the
 * English way. Faults are gathered over the whole round and reported together, so one run shows
 * the full list.
 */
using System.Text.RegularExpressions;
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Economy.Statues;
using Pomvale.Content.Progression.PostCards;
using Pomvale.Content.Progression.Quests;

namespace Pomvale.Game.Tests.UI.Settings;

public sealed partial class LanguageTests
{
    /// <summary>
    /// Each visit starts with the windows closed and leaves its own open for the caller to inspect.
    /// Several need progress, such as a bed, statues or a card, which the test sets up beforehand,
    /// so a new entry may need a new step there.
    /// </summary>
    private static readonly Func<Player, Player>[] Visits =
    [
        player => player.OpenFacility("TipJar", 2),
        player => player.OpenDish(1),
        player => player.OpenGuest("OldBarnaby"),
        player => player.OpenMenu("Staff"),
        player => player.ShowStaff(StaffIds.Caller),
        player => player.Tap("Advertise"),
        player => player.Tap(QuestNodes.MainButton),
        player => player.Tap(QuestNodes.DailyButton),
        player => player.OpenShop(),
        player => player.Tap("Leaderboard"),
        player => player.LookAt("Lake").OpenLake().Tap("Benefits"),
        player => player.Tap(StatueNodes.ButtonName).Tap("Statue3"),
        player => player.LookAt(PostCardNodes.Board).OpenAlbum().OpenCard(1),
        player => player.OpenBed(1),
    ];

    [Fact]
    public void Windows_that_were_open_before_follow_a_new_language_and_its_texts_fit()
    {
        // The amounts are picked for their format: 12,345 has a thousands mark and 1,250.5 has a
        // decimal as well, so a number left in English gives itself away.
        using var player = Player.AfterTutorial(money: 12_345, likes: 1_250.5f).ClaimQuestsUpTo(40).Own("DaisyBed").AtTheLake().AtTheBoard().FindStatues(3).FindPieces(1);
        // This first round makes the windows exist before the language changes. Without it they
        // would be built in German and prove nothing about following the change.
        foreach (var visit in Visits) CloseAll(visit(player).Wait(0.5f));
        var english = Vocabulary(player);

        player.Tap("Settings").Tap("ChangeLanguage").Tap("Deutsch").Wait(0.5f);
        // Vocabulary translates into the current language, so the second call has to come after
        // the switch. Words shared by both languages drop out, as they are no sign of a missing
        // translation.
        english.ExceptWith(Vocabulary(player));

        List<string> faults = [.. player.Texts().Where(WritesNumbersInEnglish)];
        Assert.Contains("12.345", player.TextOf("TopBar/Money"));
        foreach (var visit in Visits)
        {
            // Closes before the visit and not after, since the faults are read from the open
            // window. In the first turn this closes the settings.
            visit(CloseAll(player)).Wait(0.5f);
            faults.AddRange(player.Texts().Where(text => WordsOf(text).Any(english.Contains) || WritesNumbersInEnglish(text)));
            faults.AddRange([.. player.TextFaults(), .. player.CatalogueFaults()]);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
        Assert.Contains("9,99 $", CloseAll(player).OpenShop().Texts());
    }

    private static Player CloseAll(Player player)
    {
        while (player.CanTap("Close")) player.Tap("Close").Wait(0.5f);
        return player;
    }

    private static HashSet<string> Vocabulary(Player player) =>
        [.. player.App.Localization.Terms.SelectMany(term => WordsOf(player.App.Localization.Translate(term)))];

    /// <summary>
    /// "12,345" and "9.99" match, while the German "12.345" and "9,99" do not: three digits after a
    /// point or two after a comma fit neither pattern.
    /// </summary>
    private static bool WritesNumbersInEnglish(string text) => EnglishNumber().IsMatch(text);

    private static IEnumerable<string> WordsOf(string text) => Word().Matches(text).Select(word => word.Value);

    /// <summary>
    /// Single letters are left out, and digits or punctuation end a word. Case counts, so a word
    /// with a capital and the same without are two entries.
    /// </summary>
    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Word();

    /// <summary>Thousands set apart by a comma, or decimals after a point, as English writes them.</summary>
    [GeneratedRegex(@"\d,\d{3}(?!\d)|\d\.\d{1,2}(?!\d)")]
    private static partial Regex EnglishNumber();
}
