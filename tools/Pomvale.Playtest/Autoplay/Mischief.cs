namespace Pomvale.Playtest.Autoplay;

/// <summary>What an impatient or careless player does between the habits.</summary>
internal sealed class Mischief(Player player, int seed)
{
    // Not the game's source, which would draw differently for every stray tap.
    private readonly Random random = new(seed);

    private Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * player.App.Input.ScreenSize;

    /// <summary>Out of 2,000 turns, about eight minutes, one is a restart and one a crash.</summary>
    public bool Act(Autoplayer bot)
    {
        switch (random.Next(2000))
        {
            case 0: bot.Restart(); break;
            case 1: bot.Restart(isCrash: true); break;
            case < 20: player.Wheel(random.Next(-3, 4), Anywhere); break;
            case < 50: player.Drag(Anywhere, Anywhere); break;
            case < 150: player.DoubleTapAt(Anywhere); break;
            case < 400: player.TapAt(Anywhere); break;
            default: return false;
        }

        return true;
    }
}
