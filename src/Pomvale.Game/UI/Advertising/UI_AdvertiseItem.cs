using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.UI.Advertising;

/// <summary>The row of one advertising level. Its node takes the level's name term as its name.</summary>
public sealed class UI_AdvertiseItem : Component
{

    private bool hasRequirement;

    public required Image ImgIcon { get; init; }

    public required LocalizeCustomization TxtName { get; init; }

    public required LocalizeCustomization TxtDes { get; init; }

    public required InformationUITextHolder TxtDesSkill { get; init; }

    public required LocalizeCustomization TxtReq { get; init; }

    public required Color ColorEnoughUnlock { get; init; }

    public required Color ColorNotEnoughUnlock { get; init; }

    /// <summary>Marks a level that is taken; it is grey on all but the current one.</summary>
    public required Image ImgIconSelect { get; init; }

    /// <summary>The highlight of the current level.</summary>
    public required Node ImgSelectBG { get; init; }

    public required Button BtnUpgrade { get; init; }

    /// <summary>Shows <see cref="BtnUpgrade"/> locked while the likes fall short.</summary>
    public required ButtonLock UpgradeLock { get; init; }

    public void SetDescriptionInfo(
        string name, string des, InformationTextHolderData desSkill, int likeRequirement, Sprite spIcon)
    {
        TxtName.Set(Node.Name = name);
        TxtDes.Set(des);
        TxtDesSkill.SetData(desSkill);
        ImgIcon.Sprite = spIcon;
        TxtReq.Node.Active = hasRequirement = likeRequirement > 0;
        TxtReq.SetLocalizeParam(NumberConverter.Parameter("LIKE_NUMBER", likeRequirement));
    }

    /// <summary>Shows a level that is not taken, with the likes that it still waits for.</summary>
    public void SetLockItem(int likesMissing)
    {
        var isEnoughToUpgrade = likesMissing <= 0;
        ImgIconSelect.Node.Active = ImgSelectBG.Active = false;
        TxtReq.Node.Active = hasRequirement;
        (BtnUpgrade.Node.Active, BtnUpgrade.Interactable) = (true, isEnoughToUpgrade);
        // Likes are not spent, but they are what the button waits for, as money is for a buy: it keeps its caption and
        // says how many are missing; the requirement under it names the whole.
        UpgradeLock.ShortBy(CurrencyType.Like, likesMissing);
        TxtReq.Label.Style = TxtReq.Label.Style with { Color = isEnoughToUpgrade ? ColorEnoughUnlock : ColorNotEnoughUnlock };
    }

    public void SetUnlock(bool isSelect)
    {
        (ImgIconSelect.Node.Active, ImgIconSelect.Greyed, ImgSelectBG.Active) = (true, !isSelect, isSelect);
        BtnUpgrade.Node.Active = false;
        // A level that is taken costs nothing more, so its price goes with its button.
        TxtReq.Node.Active = false;
    }
}
