using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Information;

/// <summary>The window about one member of staff, in which they are hired and upgraded.</summary>
public sealed class StaffInformationUI : UIBaseLockCamera
{
    private const int HireButton = 0;
    private const int UpgradeButton = 1;

    private Action<int>? onWatchAdsExperience;

    public required Image StaffIcon { get; init; }
    public required LocalizeCustomization StaffNameText { get; init; }
    public required LocalizeCustomization StaffDescriptionText { get; init; }
    public required InformationUIText InformationUIText { get; init; }
    public required StaffWorkingTimeProgressUI WorkingTimeProgressUI { get; init; }
    public required InformationUIButtonHolder InformationUIButtonHolder { get; init; }

    /// <summary>What the price lacks, and the likes that a hire still needs.</summary>
    public required ShortfallWarning Warning { get; init; }
    public required Button CloseButton { get; init; }
    public required Button BackgroundButton { get; init; }

    /// <summary>Lies within the working time's node, so that no ad is offered where there is no next level.</summary>
    public required Button WatchAdsButton { get; init; }

    /// <summary>Whom it shows.</summary>
    public int StaffId { get; private set; }

    public void SetBasicData(int staffId, Action<int>? onWatchAds) => (StaffId, onWatchAdsExperience) = (staffId, onWatchAds);

    public void SetHeaderData(string name, string description, Sprite icon)
    {
        StaffNameText.Set(name);
        StaffDescriptionText.Set(description);
        StaffIcon.Sprite = icon;
    }

    public void SetInformationData(IReadOnlyList<InformationTextHolderData> blocks) => InformationUIText.SetData(blocks);

    public void SetHireButton(string text, Action action, params IReadOnlyList<TextParameter> parameters)
    {
        InformationUIButtonHolder.SetButton(HireButton, text, action, parameters);
        WorkingTimeProgressUI.Node.Active = false;
    }

    public void SetUpgradeButton(string text, Action action, params IReadOnlyList<TextParameter> parameters)
    {
        InformationUIButtonHolder.SetButton(UpgradeButton, text, action, parameters);
        WorkingTimeProgressUI.Node.Active = true;
    }

    /// <summary>Shows the button that was set last as locked while <paramref name="unmet"/> names a need.</summary>
    public void LockButton(Func<InformationTextData?> unmet) => InformationUIButtonHolder.LockWhile(unmet);

    public void WatchShortfall(Func<Shortfall?>? lack) => Warning.Watch(lack);

    public void SetNothing()
    {
        InformationUIButtonHolder.TurnOffAllButtons();
        WorkingTimeProgressUI.Node.Active = false;
    }

    public void SetExperience(int currentExp, int maxExp)
    {
        WorkingTimeProgressUI.SetExperience(currentExp, maxExp);
        WatchAdsButton.Node.Active = currentExp < maxExp;
    }

    protected override void OnCreate()
    {
        Listen(CloseButton.Clicked, () => Hide());
        Listen(BackgroundButton.Clicked, () => Hide());
        Listen(WatchAdsButton.Clicked, () => onWatchAdsExperience?.Invoke(StaffId));
    }
}

/// <summary>The bar of the time that a member of staff has served toward the next level, with what is left of it.</summary>
public sealed class StaffWorkingTimeProgressUI : Component
{
    public required ProgressBar ExperienceProgressBar { get; init; }
    public required Label ExperienceText { get; init; }

    public void SetExperience(int currentExp, int maxExp)
    {
        var isFull = currentExp >= maxExp;
        ExperienceText.Text = isFull ? "" : NumberConverter.ConvertIntToTimeFormat(maxExp - currentExp);
        ExperienceProgressBar.SetProgress(isFull ? 1 : (float)currentExp / maxExp);
    }
}
