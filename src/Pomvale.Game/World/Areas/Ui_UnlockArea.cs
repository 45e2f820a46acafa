using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.World.Areas;

/// <summary>The window in which an area is bought.</summary>
public sealed class Ui_UnlockArea : UIBaseLockCamera
{
    private const string SpValue = "<sprite=0>";
    private const string LocalValue = "VALUE";
    private const string LikesNeeded = "Unlock_Requirement/Unlock_Requirement_Like";

    private Action? actionClick;

    public required Label TxtTitle { get; init; }

    public required Label TxtDescription { get; init; }

    public required Label TxtLike { get; init; }

    /// <summary>Beside the likes: a tick when the player has them, a lock while they fall short, as in a facility's window.</summary>
    public required Node ImgLikesMet { get; init; }

    public required Node ImgLikesLacking { get; init; }

    public required LocalizeCustomization TxtPrice { get; init; }

    public required Image ImgIconArea { get; init; }

    public required Button BtnClick { get; init; }

    /// <summary>Shows the button as locked, with the likes still needed, while the player has too few.</summary>
    public required ButtonLock BuyLock { get; init; }

    public required Button BtnClose { get; init; }

    /// <summary>What of the likes and the price is missing; it names the price while the lock hides it.</summary>
    public required ShortfallWarning Warning { get; init; }

    public void InitValue(string title, string description, Sprite icon, int like, bool hasLikes, int price, Action action)
    {
        (TxtTitle.Text, TxtDescription.Text) = (title, description);
        TxtLike.ShowNumbers(numbers => $"{SpValue} {like.Grouped(numbers)}");
        (ImgLikesMet.Active, ImgLikesLacking.Active) = (hasLikes, !hasLikes);
        TxtPrice.SetLocalizeParam(NumberConverter.Parameter(LocalValue, price));
        if (hasLikes) BuyLock.Unlock();
        else BuyLock.Lock(LikesNeeded, [NumberConverter.Parameter("LIKE_NUMBER", like)]);
        (ImgIconArea.Sprite, actionClick) = (icon, action);
    }

    public void WatchShortfall(Func<Shortfall?> lack) => Warning.Watch(lack);

    public void Click() => actionClick?.Invoke();

    public void Close() => Hide(null);

    protected override void OnCreate()
    {
        Listen(BtnClick.Clicked, Click);
        Listen(BtnClose.Clicked, Close);
    }
}
