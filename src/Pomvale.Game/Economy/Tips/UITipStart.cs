using Pomvale.Game.Core.StartUp;

namespace Pomvale.Game.Economy.Tips;

/// <summary>A waiting tip's place among the start-up popups.</summary>
public sealed class UITipStart(TipObjectCurrencyBehaviour moneyTipObjectManager) : UIShowStart
{
    public override void Show() => moneyTipObjectManager.RegisterShowUIInSpector(OnComplete);
}
