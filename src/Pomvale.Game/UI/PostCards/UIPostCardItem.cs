/*
 * Draws one album entry and opens its card's window. SetData keeps the card, its saved record and
 * the waiting pieces, and a click hands these three to the window. Once that window has placed the
 * pieces, it raises OnUpdatePostCard with the card's id, and UpdateData redraws the entry from the
 * same record.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Items;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.PostCards;

/// <summary>One card in the album, with its progress and the number of pieces that wait for it.</summary>
public sealed class UIPostCardItem : Component
{
    /// <summary>
    /// Null until SetData runs, which must therefore come before a click or an update event.
    /// </summary>
    private PostCardItem currentData = null!;
    private PostCardSavedData currentSavedData = null!;

    public required LocalizeCustomization TitleText { get; init; }
    public required Image IconImage { get; init; }
    public required UIProgressImage Progress { get; init; }
    public required Node SuccessObject { get; init; }
    public required Node BadgeObject { get; init; }
    public required Label BadgeNumberText { get; init; }
    public required Button BtnClick { get; init; }
    public required UiLoaderGameEvent OnShowUi { get; init; }
    public required GameEvent<int> OnUpdatePostCard { get; init; }

    public IReadOnlyList<int> NewPiecesID { get; private set; } = [];

    public void SetData(PostCardItem data, PostCardSavedData saveData, IReadOnlyList<int> newPiecesID)
    {
        (currentData, currentSavedData, NewPiecesID) = (data, saveData, newPiecesID);
        var placed = saveData.CurrentProgress;
        TitleText.SetLocalizeKey(data.Name!);
        IconImage.Sprite = data.GetIcon(saveData.IsClaimed ? BaseAbstractItem.DefaultState : PostCardItem.GrayState);
        // The cast keeps the fraction: integer division would give 0 for every count below Pieces.
        Progress.UpdateView(!saveData.IsClaimed, (float)placed / PostCardItem.Pieces, $"{placed}/{PostCardItem.Pieces}");
        SuccessObject.Active = saveData.IsClaimed;
        (BadgeObject.Active, BadgeNumberText.Text) = (newPiecesID.Count > 0, $"{newPiecesID.Count}");
    }

    public void UpdateData(int id)
    {
        // Every entry hears the event, so the id picks the one concerned. Its record already holds
        // the placed pieces when the event is raised, so none are left waiting and the badge goes
        // dark.
        if (id == currentData.Id) SetData(currentData, currentSavedData, []);
    }

    public void OnClickShowInformation() => OnShowUi.Raise(UiLoader.For<UIPostCardInformation>(
        UIKey.PostCardInformation, CanvasKey.PostCard, window => window.Init(currentData, currentSavedData, NewPiecesID)));

    protected override void OnEnable()
    {
        Listen(BtnClick.Clicked, OnClickShowInformation);
        Listen(OnUpdatePostCard, UpdateData);
    }
}
