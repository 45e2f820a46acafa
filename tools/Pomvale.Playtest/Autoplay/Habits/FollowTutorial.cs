namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Reads each line and taps what is pointed at. While a tutorial plays there is nothing else to do.</summary>
public sealed class FollowTutorial : IHabit
{
    /// <summary>Seconds spent on a line once it is whole.</summary>
    private const float Reading = 2.5f;

    public Urge Urge => Urge.Obey;

    public bool Act(Autoplayer bot)
    {
        var player = bot.Player;
        if (!player.IsInTutorial) return false;
        if (player.Conversation is { IsTyping: true }) return true;
        if (player.Conversation is not null) player.Wait(Reading);

        if (player.Prompt is { } point) player.TapAt(point);
        return true;
    }
}
