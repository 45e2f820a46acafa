/*
 * Pays out a list of rewards and shows each in a row. InitReward does both in one pass, so the
 * rewards are granted before any button is pressed, and calling it again grants them again. Claim
 * then runs the caller's callback and closes the popup. Rows are pooled: they are built ahead in
 * OnCreate, reused on each fill and switched off rather than removed.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Rewards;

/// <summary>Shows rewards, and grants them as it is filled. Its buttons only close it.</summary>
public sealed class UIRewardPopup : UIBaseLockCamera
{
    private const int PoolSize = 10;

    private readonly List<UIRewardItem> poolRewardItems = [];
    private readonly List<ItemWithQuantity> listRewardItem = [];
    private Action? onClaimReward;

    public required Func<UIRewardItem> UiRewardItem { get; init; }
    public required Node Container { get; init; }
    public required IReadOnlyList<Button> BtnClaim { get; init; }
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }
    public required GameEvent<int> OnCollectStatue { get; init; }

    /// <summary>
    /// The rewards shown by the latest InitReward, in row order.
    /// </summary>
    public IReadOnlyList<ItemWithQuantity> ListRewardItem => listRewardItem;

    /// <summary>Grants likes, gems, dishes and statues. Rewards of other kinds are only shown.</summary>
    public void InitReward(IReadOnlyList<ItemWithQuantity> rewardItemQuantity, Action? onClaim)
    {
        // A shorter list than last time would otherwise leave old rows visible below the new ones.
        HideRows();
        listRewardItem.Clear();
        onClaimReward = onClaim;
        foreach (var (i, reward) in rewardItemQuantity.Index())
        {
            // An unknown currency name ends the fill here; the rewards before it are already
            // granted and shown.
            if (!GetReward(reward)) return;

            // The pool grows when the list outruns it: with 10 rows and 12 rewards, indexes 0 to 9
            // reuse rows and 10 and 11 add one each.
            var row = i < poolRewardItems.Count ? poolRewardItems[i] : AddRow();
            row.Node.Active = true;
            row.SetData(reward.Item?.Icon, reward.Quantity);
            listRewardItem.Add(reward);
        }
    }

    public override void Hide(Action? callBack = null)
    {
        // While the popup is hidden or moving the call does nothing, and callBack is not passed
        // on.
        if (!IsShowing || IsMoving) return;

        HideRows();
        base.Hide(callBack);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < PoolSize; i++) AddRow();
    }

    protected override void OnEnable()
    {
        foreach (var button in BtnClaim) Listen(button.Clicked, Claim);
    }

    private void Claim()
    {
        onClaimReward?.Invoke();
        Hide();
    }

    private bool GetReward(ItemWithQuantity reward)
    {
        // A statue must have its Item set, since its id is what the event carries.
        if (reward.ItemType == ItemType.Statue) OnCollectStatue.Raise(reward.Item!.Id);
        if (reward.ItemType is not (ItemType.Like or ItemType.Gem or ItemType.Dishes)) return true;

        // The type only decides that a currency is due; which one is paid depends on the item's
        // name, so renaming such an item breaks its grant.
        var currency = reward.Item?.Name switch
        {
            "Like" => CurrencyType.Like,
            "Gem" => CurrencyType.Gem,
            "Dishes" => CurrencyType.Dishes,
            _ => CurrencyType.None,
        };
        if (currency == CurrencyType.None)
        {
            Log.Error($"UIRewardPopup: '{reward.Item?.Name}' is not the name of a currency");
            return false;
        }

        // Pays the fixed Quantity, the same number the row shows, even for a reward marked
        // IsRandom.
        CurrencyDataSystem.CurrencyChangedEffect(new(
            currency, reward.Quantity, SourceResource.PostCard, ParameterCurrencyID.PostCard, TypeTrackingCurrency.Immediately));
        return true;
    }

    private UIRewardItem AddRow()
    {
        var row = UiRewardItem();
        // Switched off before it joins the container, so an unfilled row is not seen.
        row.Node.Active = false;
        Container.AddChild(row.Node);
        poolRewardItems.Add(row);
        return row;
    }

    private void HideRows()
    {
        foreach (var row in poolRewardItems) row.Node.Active = false;
    }
}

/// <summary>One reward of the popup.</summary>
public sealed class UIRewardItem : Component
{
    public required Image IconImage { get; init; }
    public required Label QuantityText { get; init; }

    public void SetData(Sprite? icon, float quantity)
    {
        // The icon is null when the reward has no Item.
        IconImage.Sprite = icon;
        QuantityText.ShowAmount(quantity);
    }
}

/// <summary>Marks the popup's list as that of a post card.</summary>
public sealed class UIPostCardReward : Component;
