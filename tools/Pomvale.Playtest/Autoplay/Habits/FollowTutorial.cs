using Pomvale.Game.UI.UnlockNotices;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Reads each line and taps what is pointed at. While a tutorial plays there is nothing else to do.</summary>
public sealed class FollowTutorial : IHabit
{
    /// <summary>Seconds that a newcomer spends on a line once it is whole, and on finding what is pointed at.</summary>
    private const float Reading = 4, Looking = 1.5f;

    public Urge Urge => Urge.Obey;

    public bool Act(Autoplayer bot)
    {
        var player = bot.Player;
        if (!player.IsInTutorial) return false;
        if (player.WindowInFront is UnlockNotificationUi && new DismissNotices().Act(bot)) return true;
        if (player.Conversation is { IsTyping: true }) return true;
        if (player.Conversation is not null) player.Wait(Reading);
        else if (player.Prompt is not null) player.Wait(Looking);

        if (player.Prompt is { } point) player.TapAt(point);
        return true;
    }
}
