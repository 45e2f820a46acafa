/*
 * Builds one row for each advertising level and keeps the rows in step with the saved level and
 * the player's likes. Initialized spawns the rows and sets their states; after that a change of
 * likes or a taken level only restyles them. A row's button leads to UpgradeAdvertise, which
 * stores the level, redraws and tells the rest of the game.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Advertising;

/// <summary>The advertising levels. Any level that the player has the likes for can be taken, with all below it.</summary>
public sealed class UI_AdvertiseMenu : UIBase
{
    /// <summary>
    /// Pairs each row with its level, so that a refresh can restyle the rows in place.
    /// </summary>
    private readonly List<(UI_AdvertiseItem Item, CustomerAdvertiseInfo Info)> uiAdvertiseItems = [];

    public override TypeUI TypeUI { get; init; } = TypeUI.Popup;

    public required Template PrefAdvertiseItem { get; init; }

    public required Node TransfItem { get; init; }

    public required Button CloseButton { get; init; }

    public required Button BackgroundCloseButton { get; init; }

    public required CustomerAdvertiseData CustomerAdvertiseData { get; init; }

    public required AdvertiseDataSaveData AdvertiseDataSaveData { get; init; }

    public required LikeData LikeData { get; init; }

    public required GameEvent EvUpgradeAdvertise { get; init; }

    public required GameEvent<float> EvLikeChangedImmediatelyComplete { get; init; }

    public override void Initialized()
    {
        // Rows must exist before their states are set. They are only ever added, so a second call
        // would double them.
        foreach (var info in CustomerAdvertiseData.CustomerAdvertiseInfos) SpawnItem(info);
        SetStateAllItem();
    }

    public void SetStateAllItem()
    {
        foreach (var (item, info) in uiAdvertiseItems) SetStateItem(item, AdvertiseDataSaveData.IsAdvertiseUnlock(info.Id), info);
    }

    public void SetStateItem(UI_AdvertiseItem item, bool isUnlock, CustomerAdvertiseInfo info)
    {
        // Zero enables the button. Otherwise the shortfall is rounded up, so 100 required with
        // 62.5 held shows 38, and is at least 1, so that a float difference that comes out as 0
        // cannot unlock the row.
        if (isUnlock) item.SetUnlock(info.Id == AdvertiseDataSaveData.CurAdvertise);
        else item.SetLockItem(LikeData.IsEnoughCurrency(info.NumRequirement) ? 0
            : Math.Max((int)MathF.Ceiling(info.NumRequirement - LikeData.CurrencyValue), 1));
    }

    /// <summary>
    /// Does not test the likes: the row's button is interactable only when none are missing, so any
    /// other caller must check first.
    /// </summary>
    public void UpgradeAdvertise(int id)
    {
        AdvertiseDataSaveData.CurAdvertise = id;
        // At once, like the guests that the level wins: a crash must not keep them and lose the level.
        AdvertiseDataSaveData.SaveData();
        SetStateAllItem();
        EvUpgradeAdvertise.Raise();
    }

    /// <summary>
    /// The argument only fits the event's signature; the balance is read from LikeData.
    /// </summary>
    public void CheckState(float like) => SetStateAllItem();

    protected override void OnCreate()
    {
        Listen(CloseButton.Clicked, () => Hide());
        Listen(BackgroundCloseButton.Clicked, () => Hide());
        Listen(EvLikeChangedImmediatelyComplete, CheckState);
    }

    private void SpawnItem(CustomerAdvertiseInfo info)
    {
        var item = TransfItem.AddChild<UI_AdvertiseItem>(PrefAdvertiseItem);
        item.SetDescriptionInfo(info.Name, info.Description, info.GetDescriptionSkill(), info.NumRequirement, info.Icon);
        Listen(item.BtnUpgrade.Clicked, () => UpgradeAdvertise(info.Id));
        uiAdvertiseItems.Add((item, info));
    }
}
