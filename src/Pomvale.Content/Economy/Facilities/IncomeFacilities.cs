/*
 * Adds self-earning behaviour to a facility group by joining its pile spots and tuning to the
 * shared money events. FacilityTemplates calls Add while it builds the group's template.
 */
using Pomvale.Game.Economy.PassiveIncome;

namespace Pomvale.Content.Economy.Facilities;

/// <summary>What makes a facility drop money by itself.</summary>
internal static class IncomeFacilities
{
    public static void Add(GroupTemplate group)
    {
        var (facilities, piles) = (group.Assets.Facilities, group.Assets.Piles);
        // Income is looked up by group key, so groups can pay differently, while IncomeDrops is
        // one variable that they share.
        group.Root.Add(new PassiveIncomeFacility
        {
            UniqueId = $"PassiveIncome_{group.Key}",
            PassiveIncomeData = facilities.Income(group.Key),
            SpawnPoints = group.AddPileSpots(group.Front),
            SpawnCountLimit = facilities.IncomeDrops,
            CountdownTime = facilities.Tuning.IncomeSeconds,
            OnPassiveIncomeFacilitySpawn = facilities.IncomePlaced,
            OnMoneyCollectableSpawn = piles.Spawn,
            OnMoneyClicked = piles.Clicked,
        });
    }
}
