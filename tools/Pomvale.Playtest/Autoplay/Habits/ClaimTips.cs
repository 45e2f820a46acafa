using Pomvale.Game.Economy.Tips;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Claims a tip whose window has opened, before anything closes that.</summary>
public sealed class ClaimOfferedTip : IHabit
{
    public Urge Urge => Urge.Obey;

    public bool Act(Autoplayer bot) =>
        bot.Player.WindowInFront is MoneyTipUI { IsShowing: true } window
        && (window.IsMoving || bot.Player.TryTap(window.ClaimButton.Node));
}

/// <summary>Goes round the tips that wait on the map every few minutes.</summary>
public sealed class OpenTips : IHabit
{
    private const float Every = 300;

    private readonly Queue<TipObjectBase> round = [];

    public Urge Urge => Urge.Collect;

    public bool Act(Autoplayer bot)
    {
        if (round.Count == 0 && bot.IsDue(this, Every))
        {
            foreach (var waiting in bot.Player.Assets.Tips.Objects.TipObject) round.Enqueue(waiting);
        }

        return round.TryDequeue(out var tip) && !tip.IsDestroyed && tip.CurrentMoneyTip() > 0 && bot.GoAndTap(tip.Node);
    }
}
