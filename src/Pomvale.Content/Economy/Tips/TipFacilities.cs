using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.Picking;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Tips;

namespace Pomvale.Content.Economy.Tips;

/// <summary>
/// What makes tip objects of the jar, the plate stack and the sink. They are on these templates, and not in the map
/// scene, so that they reckon the time away only after the facilities' abilities hold.
/// </summary>
internal static class TipFacilities
{
    private const float BubbleHeight = 5.6f;

    /// <summary>Up to the top of the bubble, since that is what the player aims at.</summary>
    private const float TapHeight = 11;

    public static void AddJar(GroupTemplate group)
    {
        var (assets, tip) = (group.Assets, group.Assets.Tips[TipIds.Money]);
        group.Root.Add(new MoneyTipObjectManager
        {
            SoGameTip = assets.Tips.Objects,
            Model = group.Model,
            TipEffect = MakeTappable(group, "coins"),
            TipValueConfig = tip.Config,
            TipSaveData = tip.Record,
            CurrencyDataSystem = assets.Currencies.Store,
            OnShowUI = assets.Windows.Show,
            TipCurrencyBonus = tip.Growth,
            TipMax = tip.Max,
            TipMaxBonus = assets.Tips.MaxBonus,
            OnTipMaxFacilityUnlocked = tip.MaxUnlocked,
            RegisterUi = assets.StartUp.RegisterPopup,
            EvReceiveTipping = assets.Tips.Received,
            OnPlaySound = assets.Sound.Play,
        });
    }

    public static void AddPlateStack(GroupTemplate group)
    {
        var (assets, tip) = (group.Assets, group.Assets.Tips[TipIds.Buffet]);
        group.Root.Add(new CurrencyTipObjectByMaxTimeManager
        {
            SoGameTip = assets.Tips.Objects,
            Model = group.Model,
            TipEffect = MakeTappable(group, "dishes"),
            TipValueConfig = tip.Config,
            TipSaveData = tip.Record,
            CurrencyDataSystem = assets.Currencies.Store,
            OnShowUI = assets.Windows.Show,
            TipCurrencyBonus = tip.Growth,
            TimeMax = assets.Tips.BuffetTimeMax,
            UpdateTipEvent = assets.Tips.UpdateBuffetTip,
            RegisterUi = assets.StartUp.RegisterPopup,
        });
        group.Root.Add(new TipUpdateTrigger { UpdateTipEvent = assets.Tips.UpdateBuffetTip });
    }

    public static void AddSink(GroupTemplate group)
    {
        var (assets, tip) = (group.Assets, group.Assets.Tips[TipIds.Daily]);
        group.Root.Add(new DailyTipObjectManager
        {
            SoGameTip = assets.Tips.Objects,
            Model = group.Model,
            TipEffect = MakeTappable(group, "dishes"),
            TipValueConfig = tip.Config,
            TipSaveData = tip.Record,
            CurrencyDataSystem = assets.Currencies.Store,
            OnShowUI = assets.Windows.Show,
            TipMax = tip.Max,
        });
    }

    /// <returns>The bubble that says that a tip waits.</returns>
    private static Node MakeTappable(GroupTemplate group, string picture)
    {
        // Coins and guests behind it win the tap.
        var size = new Vector3(group.Site.Size.X, TapHeight, group.Site.Size.Y);
        group.Root.Add(new BoxCollider { Size = size, Center = new(0, TapHeight / 2, 0), Priority = -1 });

        var bubble = group.Root.AddBubble("Tip", new(0, BubbleHeight, 0), picture, size: 200);
        bubble.Icon.Pulsing();
        return bubble.Node.Hidden();
    }
}
