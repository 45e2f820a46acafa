using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.PostCards;

/// <summary>
/// One card. Opening it places the pieces that wait and pays what they reach; closed before they have settled, it leaves
/// them waiting.
/// </summary>
public sealed class UIPostCardInformation : UIBaseLockCamera
{
    public required PostCardRewardLogic PostCardRewardLogic { get; init; }
    public required UIPostCardJigsaw UiPostCardJigsaw { get; init; }
    public required IReadOnlyList<Button> BtnClose { get; init; }
    public required LocalizeCustomization NameText { get; init; }

    /// <summary>What is written on the card, to be read once it is whole.</summary>
    public required LocalizeCustomization DescriptionText { get; init; }

    /// <summary>Stands in its place until then.</summary>
    public required Node DescriptionObject { get; init; }
    public required UIProgressImage ProgressImage { get; init; }
    public required Node TickObject { get; init; }
    public required Image RewardIcon { get; init; }
    public required IReadOnlyList<UIRewardNode> UiRewardNodes { get; init; }
    public required PostCardPieceSystemSavedData PostCardPieceSystemSavedData { get; init; }
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }
    public required UiLoaderGameEvent OnShowUi { get; init; }
    public required UiLoaderGameEvent OnLoadUi { get; init; }

    public required GameEvent<int> OnUpdatePostCard { get; init; }
    public required GameEvent OnUpdatePostCardVisual { get; init; }

    public void Init(PostCardItem data, PostCardSavedData savedData, IReadOnlyList<int> newPiecesID)
    {
        UpdateView(data, savedData);

        // The popup grants the prize, and must be there to do so in the step that marks the card whole.
        OnLoadUi.Raise(new(UIKey.UIRewardPopup, CanvasKey.PostCard));
        UiPostCardJigsaw.UpdateData(data, savedData, newPiecesID, () =>
        {
            // The window may be on its way out, and then the board has been refreshed for the last time.
            if (!IsShowing) return;

            var rewards = UpdateData(data, savedData, newPiecesID);
            UpdateView(data, savedData);
            if (rewards.Count > 0) ShowRewardPopup(rewards, () => UpdateView(data, savedData));
        });
    }

    public void UpdateView(PostCardItem data, PostCardSavedData savedData)
    {
        var (placed, pieces, isWhole) = (savedData.CurrentProgress, data.ListPieceItem.Count, savedData.IsClaimed);
        NameText.SetLocalizeKey(data.Name!);
        RewardIcon.Sprite = data.RewardIcon;
        (DescriptionObject.Active, DescriptionText.Node.Active, TickObject.Active) = (!isWhole, isWhole, isWhole);
        ProgressImage.UpdateView(true, (float)placed / pieces, $"{placed}/{pieces}");
        foreach (var (i, node) in UiRewardNodes.Index()) node.SetData(data.LikeRewardData[i], savedData.IsMilestoneClaimed(i));
        if (isWhole) DescriptionText.SetLocalizeKey(data.Description!);
    }

    /// <summary>Places the pieces and pays their milestones. Gives the final reward, if due, for the popup to grant.</summary>
    public List<ItemWithQuantity> UpdateData(PostCardItem data, PostCardSavedData savedData, IReadOnlyList<int> newPiecesID)
    {
        List<ItemWithQuantity> rewards = [];
        foreach (var milestone in savedData.NewMilestoneAvailable(newPiecesID))
        {
            var index = milestone / PostCardItem.PiecesPerMilestone - 1;
            var likes = PostCardRewardLogic.GetCurrencyReward(ItemType.Like, data.LikeRewardData[index]);
            CurrencyDataSystem.CurrencyChangedImmediately(
                new(CurrencyType.Like, likes.Quantity, SourceResource.PostCard, $"{data.Id}", TypeTrackingCurrency.Immediately));
            if (index == data.LikeRewardData.Count - 1)
            {
                rewards.Add(PostCardRewardLogic.GetFinalReward(data));
                savedData.IsClaimed = true;
            }

            savedData.UpdateMilestoneClaimed(index);
        }

        savedData.UpdateListPiece(newPiecesID);
        PostCardPieceSystemSavedData.RemoveListPiece(newPiecesID);
        OnUpdatePostCard.Raise(data.Id);
        return rewards;
    }

    public static bool CheckHasNewReward(PostCardSavedData savedData, IReadOnlyList<int> newPiecesID) =>
        newPiecesID.Count > 0 && savedData.NewMilestoneAvailable(newPiecesID).Count > 0;

    public void ShowRewardPopup(IReadOnlyList<ItemWithQuantity> listItem, Action onClaim) => OnShowUi.Raise(
        UiLoader.For<UIRewardPopup>(UIKey.UIRewardPopup, CanvasKey.PostCard, popup => popup.InitReward(listItem, onClaim)));

    public void Close()
    {
        OnUpdatePostCardVisual.Raise();
        Hide();
    }

    protected override void OnCreate()
    {
        foreach (var button in BtnClose) Listen(button.Clicked, Close);
    }
}

/// <summary>The likes of one milestone, faint until they are paid.</summary>
public sealed class UIRewardNode : Element
{
    public required Label RewardText { get; init; }

    public void SetData(int value, bool isClaimed)
    {
        RewardText.ShowAmount(value);
        RectNode.Alpha = isClaimed ? 1 : 0.5f;
    }
}
