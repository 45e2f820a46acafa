/*
 * Turns a click into the next step of the marketer's round, chosen by the shared status: Waitting
 * opens the trip window, and WorkingDone raises the event that hands out the reward. With the
 * other statuses a click does nothing.
 */
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>A tap on the marketer offers a trip, or collects what the last one brought.</summary>
public sealed class StaffMarketerClickLogic : Component
{
    public required ClickableObject ClickableObject { get; init; }
    public required Variable<StaffStatus> StaffStatusVariable { get; init; }
    public required UiLoaderGameEvent OnShowUiEvent { get; init; }
    public GameEvent? OnGettingRewardEvent { get; init; }
    public required GameEvent OnIrisShotClicked { get; init; }
    public required GameEvent OnIrisShotComplete { get; init; }

    public void OnClick()
    {
        if (StaffStatusVariable.Value == StaffStatus.Waitting) ShowStaffMarketingUI();
        else if (StaffStatusVariable.Value == StaffStatus.WorkingDone) DropReward();
    }

    public void ShowStaffMarketingUI()
    {
        OnIrisShotClicked.Raise();
        OnShowUiEvent.Raise(new(UIKey.UIStaffMarketer, CanvasKey.PostCard, _ => OnIrisShotComplete.Raise()));
    }

    public void DropReward() => OnGettingRewardEvent?.Raise();

    /// <summary>
    /// The handler is assigned, not added, so enabling the component again cannot stack a second
    /// one, but it replaces whatever handler was set before.
    /// </summary>
    protected override void OnEnable() => ClickableObject.ActionClick = OnClick;

    protected override void OnDisable() => ClickableObject.ActionClick = null;
}
