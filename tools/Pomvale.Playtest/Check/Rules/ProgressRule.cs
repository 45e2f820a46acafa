/*
 * Plays all purchases through on the tables alone. Unlocks turns rows into steps, each with a test
 * and, for most, an effect; Check takes open steps until no more will open and reports the rest.
 * Effects change the fields that IsMet reads, which is how one purchase opens another. As long as
 * no gift takes likes away, an open step stays open, so the order of purchases does not matter.
 */
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Engine.Tables;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>
/// Nobody gets stuck: a player who buys whatever is on offer unlocks everything on the likes of facilities alone.
/// Money and served orders come with time, so they are taken as given.
/// </summary>
public sealed class ProgressRule : IContentRule
{
    /// <summary>
    /// These fields carry the state of one run; a second Check on the same object would start with
    /// everything already bought.
    /// </summary>
    private readonly HashSet<int> areas = [];
    private readonly HashSet<(int Area, int Group, int Variant)> facilities = [];
    private readonly HashSet<int> dishes = [];
    private int advertising = 1;
    private float likes;

    public void Check(Inspection content)
    {
        var locked = Unlocks(content.Import).ToList();
        // The search starts from the top each time, since the last purchase may have opened a step
        // passed over before. It ends because each pass removes a step.
        while (locked.Find(unlock => unlock.IsOpen()) is { } next)
        {
            locked.Remove(next);
            next.Take?.Invoke();
        }

        foreach (var unlock in locked) content.Import.Fault(unlock.Row.Place, $"it stays locked; purchases bring {likes} likes");
    }

    private IEnumerable<Unlock> Unlocks(Importer import)
    {
        foreach (var row in DB_GameAreaUnlock.FindEntities(null)) yield return new(row, When([row]), () => areas.Add(row.f_Id));

        foreach (var row in DB_Customer_Advertise.FindEntities(null))
        {
            yield return new(row, () => likes >= row.f_RequirementToUpgrade, () => advertising = Math.Max(advertising, row.f_ID));
        }

        var needs = DB_FacilityUnlock.FindEntities(null).ToLookup(row => (row.f_AreaId, row.f_GroupId, row.f_FacilityId));
        var gifts = DB_FacilityAbilityOneTime.FindEntities(null).ToLookup(row => (row.f_AreaId, row.f_GroupId, row.f_FacilityId));
        foreach (var row in DB_Facility.FindEntities(null))
        {
            var id = (row.f_AreaId, row.f_GroupId, row.f_FacilityId);
            var isMet = When(needs[id]);
            yield return new(row, () => areas.Contains(row.f_AreaId) && isMet(), () =>
            {
                facilities.Add(id);
                likes += import.Clauses<OneTimeAbilityKind>(gifts[id]).Sum(gift => gift.Float());
            });
        }

        foreach (var row in DB_FoodSellPrice.FindEntities(null))
        {
            var isMet = When(DB_FoodUnlock.FindEntities(need => need.f_FoodId == row.f_FoodId && need.f_Level == row.f_Level));
            var dish = row.f_FoodId;
            // Level 1 waits for its own conditions alone; a higher level also needs the dish,
            // which level 1 brings.
            yield return new(row, () => (row.f_Level == 1 || dishes.Contains(dish)) && isMet(), () => dishes.Add(dish));
        }

        foreach (var row in DB_Customer.FindEntities(null))
        {
            yield return new(row, When(DB_Customer_Unlock.FindEntities(need => need.f_ID == row.f_ID)));
        }

        // The clauses are read once, when the step is made, but the returned test looks at the
        // fields anew on each call. Without rows it is true at once.
        Func<bool> When(IEnumerable<Row> rows)
        {
            var conditions = import.Clauses<ConditionKind>(rows);
            return () => conditions.TrueForAll(IsMet);
        }
    }

    /// <summary>
    /// Block is never met, so its row ends as a fault; a kind without an arm of its own counts as
    /// met.
    /// </summary>
    private bool IsMet(Clause<ConditionKind> condition) => condition.Kind switch
    {
        ConditionKind.Like => likes >= condition.Int(),
        ConditionKind.Area => areas.Contains(condition.Int()),
        ConditionKind.Advertise => advertising >= condition.Int(),
        ConditionKind.Facility => facilities.IsSupersetOf(condition.Facilities),
        ConditionKind.Food => dishes.IsSupersetOf(condition.Ints),
        _ => condition.Kind != ConditionKind.Block,
    };

    private sealed record Unlock(Row Row, Func<bool> IsOpen, Action? Take = null);
}
