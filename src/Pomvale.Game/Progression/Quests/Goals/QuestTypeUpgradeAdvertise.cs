/*
 * Tracks whether a given advertising level is unlocked, and brings the player back once it is.
 * DoNavigation opens the upgrade window, an upgrade there raises the event, and OnUpgraded runs
 * the check and may then close that window again. Progress is read from the saved advertising
 * data, not counted.
 */
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Quests.Goals;

/// <summary>Reach a level of advertising.</summary>
public sealed class QuestTypeUpgradeAdvertise : QuestTypeBaseData
{
    public required int IdAdvertise { get; init; }

    public required AdvertiseDataSaveData AdvertiseDataSaveData { get; init; }

    public required CustomerAdvertiseData AdvertiseData { get; init; }

    public required GameEvent EvUpgradeAdvertise { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required UiLoaderGameEvent OnLoadUi { get; init; }

    public required UiLoaderGameEvent OnHideUi { get; init; }

    public override void DoNavigation() => OnShowUi.Raise(new(UIKey.UIAdvertiseUpgrade, CanvasKey.Advertise));

    public override void StartQuest() => EvUpgradeAdvertise.AddListener(OnUpgraded);

    public override void EndQuest() => EvUpgradeAdvertise.RemoveListener(OnUpgraded);

    public override QuestProgress GetProgress() => YesOrNo(AdvertiseDataSaveData.IsAdvertiseUnlock(IdAdvertise));

    public override LocalizedTextData? GetQuestInformation() => AdvertiseData.GetAdvertiseInfo(IdAdvertise) is { } level
        ? Line("Quest/Quest_Upgrade_Advertise", new TextParameter("VALUE", level.Name))
        : null;

    private void OnUpgraded()
    {
        CheckQuest();
        // An upgrade that falls short of the wanted level leaves the window open, so the player
        // can go on upgrading.
        if (!IsQuestComplete()) return;

        // A player who came from the quest list is taken back to it.
        OnLoadUi.Raise(new(UIKey.Quest, CanvasKey.Quest, quests =>
        {
            // Whether the quest list is showing can be asked only of the loaded window, hence the
            // check inside the callback. If the list is not showing, the player opened the upgrade
            // window another way and it stays.
            if (quests.IsShowing) OnHideUi.Raise(new(UIKey.UIAdvertiseUpgrade, CanvasKey.Advertise));
        }));
    }
}
