using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Economy.Unlocks;

namespace Pomvale.Game.UI.Menu.Facilities;

/// <summary>The tile of one facility variant. Its node takes the variant's name term as its name.</summary>
public sealed class MenuFacilityFacility : Component
{
    private Action<int>? onFacilityClicked;
    private int facilityId;

    public required Button Button { get; init; }

    public required Image Icon { get; init; }

    public required LocalizeCustomization NameText { get; init; }

    public required PriceTag UnlockPrice { get; init; }

    public required Node SelectingOutline { get; init; }

    public required Node SelectedTick { get; init; }

    /// <summary>Marks a variant that is owned but not in use.</summary>
    public required Node UnselectedTick { get; init; }

    public void InitFacility(FacilityData facility, string caption, Action<int> onClicked)
    {
        (facilityId, onFacilityClicked, Icon.Sprite) = (facility.Id, onClicked, facility.Icon);
        Node.Name = facility.FacilityName;
        NameText.Set(caption);
        // Likes are the only condition that a purchase enforces.
        UnlockPrice.SetPrice(
            CurrencyType.Money, facility.UnlockPrice, [.. facility.UnlockConditions.OfType<UnlockConditionLikeData>().Take(1)]);
    }

    public void SetFacilityStatus(bool isUnlocked, bool isChosen)
    {
        UnlockPrice.SetShown(!isUnlocked);
        SelectedTick.Active = SelectingOutline.Active = isUnlocked && isChosen;
        UnselectedTick.Active = isUnlocked && !isChosen;
    }

    protected override void OnCreate() => Listen(Button.Clicked, () => onFacilityClicked?.Invoke(facilityId));
}
