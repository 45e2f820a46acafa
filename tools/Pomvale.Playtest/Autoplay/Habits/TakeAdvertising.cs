/*
 * Runs an errand for the advertising level that the likes allow, unless it is unlocked already.
 */
namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Takes the highest advertising level that the likes allow.</summary>
public sealed class TakeAdvertising : IHabit
{
    public Urge Urge => Urge.Spend;

    public bool Act(Autoplayer bot)
    {
        // FindLast needs the catalogue in rising order: with requirements 10, 50 and 200, 60 likes
        // give the level at 50.
        var (advertising, likes) = (bot.Player.Assets.Advertising, bot.Player.Likes);
        return advertising.Catalogue.CustomerAdvertiseInfos.FindLast(level => level.NumRequirement <= likes) is { } best
            && !advertising.Level.IsAdvertiseUnlock(best.Id)
            && bot.IsDue(this, seconds: 10)
            && Errand.Run(bot, () => advertising.Level.IsAdvertiseUnlock(best.Id), "Advertise", $"{best.Name}/Take");
    }
}
