using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Economy.Packs;

namespace Pomvale.Game.UI.Offers;

/// <summary>Writes the starter pack's time left to a label.</summary>
public sealed class StarterCountdown(IAPStarterPackData packData, Label countDownText)
{
    private int shownSeconds = -1;

    /// <summary>False when the offer is over, as it also is once the clock has been set back before its beginning.</summary>
    public bool Tick()
    {
        var elapsed = packData.CalculateTime();
        if (elapsed < TimeSpan.Zero || !packData.CheckTime()) return false;

        var left = (int)(packData.TimeShow - elapsed.TotalSeconds);
        if (left != shownSeconds) countDownText.ShowTimeLeft(left);
        shownSeconds = left;
        return true;
    }
}
