using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Quests;

/// <summary>The badge that says how many quests are ready to claim.</summary>
public sealed class QuestNotification : Component
{
    public required GameEvent<int> EvUpdateQuestCollectable { get; init; }

    public required Label TxtQuest { get; init; }

    public required Node QuestNotifyObject { get; init; }

    public void UpdateUINotification(int numQuest) => (QuestNotifyObject.Active, TxtQuest.Text) = (numQuest != 0, $"{numQuest}");

    protected override void OnCreate() => Listen(EvUpdateQuestCollectable, UpdateUINotification);
}
