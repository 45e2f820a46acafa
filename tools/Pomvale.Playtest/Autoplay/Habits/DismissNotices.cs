using Pomvale.Engine.UI;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Closes the popup or sheet that is in front, without agreeing to anything.</summary>
public sealed class DismissNotices : IHabit
{
    private static readonly string[] WaysOut = ["Close", "No", "Backdrop"];

    public Urge Urge => Urge.Dismiss;

    public bool Act(Autoplayer bot)
    {
        if (bot.Player.WindowInFront is not { IsShowing: true } window) return false;

        var buttons = window.TransformUI.GetAllInChildren<Button>().Select(button => button.Node).ToList();
        return WaysOut.SelectMany(name => buttons.Where(button => button.Name == name)).Any(bot.Player.TryTap);
    }
}
