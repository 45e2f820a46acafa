/*
 * Turns the staff design tables into the staff catalogue, level list and tuning held by the staff
 * assets. Import makes one instance for the run; Read then sets the tuning and passes the DB_Staff
 * rows to ReadMember. ReadMember joins the upgrade, shift and ability rows of a member by f_ID,
 * each set sorted by f_Level, so a position in a finished list stands for a level. ReadLevel,
 * ReadShifts and ReadAbility turn those rows into game data.
 */
using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Import;
using Pomvale.Content.World.Characters;
using Pomvale.DesignData;
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Core.Values;

namespace Pomvale.Content.Agents.Staff;

/// <summary>Reads the staff, with each member's levels, shifts, abilities and condition.</summary>
internal sealed class StaffImport(Importer import)
{
    private readonly StaffAssets staff = import.Assets.Staff;
    private readonly Tuning tuning = import.Tuning(DB_StaffValue.MetaDefault);
    private readonly SpriteSO currentLevelIcon = import.Icon("star");
    private readonly SpriteSO nextLevelIcon = import.Icon("upgrade");

    public static void Import(Importer import) => new StaffImport(import).Read();

    private void Read()
    {
        // Has to come before the rows are read: ReadAbility takes the tip maker's currency type
        // from staff.Tuning.
        staff.Tuning = new(tuning);
        DB_Staff.ForEachEntity(ReadMember);
    }

    private void ReadMember(DB_Staff row)
    {
        // Sorting makes list order the level order. Largest below is the number of rows, not the
        // highest f_Level, so five rows give 5.
        var levels = DB_StaffUpgrade.FindEntities(level => level.f_ID == row.f_ID).OrderBy(level => level.f_Level).ToList();
        // Added before the look is checked, so a member without a look still has a level entry,
        // though no catalogue entry.
        staff.Levels.StaffLevelDataList.Add(new(row.f_ID) { Largest = levels.Count });
        // The pattern fails for a name that is not in Looks and for one with an empty list;
        // otherwise the first look is taken. The key is f_name, which also prefixes the tuning key
        // of the condition below, while f_Name is the name put in StaffName.
        if (import.Assets.Cast.Looks.GetValueOrDefault(row.f_name) is not [var look, ..])
        {
            import.Fault(row.Place, $"{CastAssets.File} has no look for {row.f_name}");
            return;
        }

        // Sorted before the grouping below, because GroupBy keeps its elements in the order in
        // which it receives them.
        var abilities = DB_StaffAbility.FindEntities(level => level.f_ID == row.f_ID).OrderBy(level => level.f_Level);
        // Read once, so that the member's StaffWorkingData and the abilities that work in shifts
        // hold the same object.
        var shifts = ReadShifts(row.f_ID);
        staff.Catalogue.StaffDataList.Add(import.From(row, new StaffData
        {
            Id = row.f_ID,
            StaffName = row.f_Name,
            StaffDescription = row.f_Description,
            Icon = People.Icon(row.f_name, look),
            CurrentLevelIcon = currentLevelIcon,
            NextLevelIcon = nextLevelIcon,
            StaffWorkingData = shifts,
            StaffUpgradeInfo = [.. levels.Select(ReadLevel)],
            StaffAbility =
            [
                .. import.Clauses<StaffAbilityKind>(abilities)
                    .GroupBy(clause => clause.Kind, (kind, rows) => ReadAbility(kind, [.. rows], shifts))
                    .OfType<StaffAbilityBaseData>(),
            ],
            ConditionUnlocks =
                tuning.Clause<ConditionKind>($"{row.f_name}.Condition") is { } clause ? [import.Condition(clause)] : [],
        }));
    }

    /// <summary>
    /// f_WorkingTime here is the upgrade table's column; the shift lengths come from the column of
    /// that name in DB_StaffWorking.
    /// </summary>
    private static StaffUpgradeInfo ReadLevel(DB_StaffUpgrade row) =>
        new(row.f_LikeIncrease, row.f_WorkingTime, row.f_UpgradePrice);

    /// <summary>
    /// A member with no rows in DB_StaffWorking gets an empty WorkingInfo, not null.
    /// </summary>
    private StaffWorkingData ReadShifts(int id) => new()
    {
        StaffRestingBonus = staff.RestingBonus,
        WorkingInfo =
        [
            .. DB_StaffWorking.FindEntities(row => row.f_ID == id)
                .OrderBy(row => row.f_Level)
                .Select(row => new WorkingInfo(row.f_WorkingTime, row.f_RestTime)),
        ],
    };

    /// <summary>
    /// A kind without a case gives null, which OfType in ReadMember drops, so it raises no fault. A
    /// group from GroupBy holds at least one row, which is why ReadInvitations may read levels[0].
    /// TimeWorking splits each row in two: rows (10, 5) and (12, 4) become the lists 10, 12 and 5,
    /// 4.
    /// </summary>
    private StaffAbilityBaseData? ReadAbility(
        StaffAbilityKind kind, List<Clause<StaffAbilityKind>> levels, StaffWorkingData shifts) =>
        kind switch
        {
            StaffAbilityKind.TakeOrder => new StaffAbilityTakeOrderData(shifts),
            StaffAbilityKind.CleanUp => new StaffAbilityCleanUpData(shifts),
            StaffAbilityKind.CollectMoney => new StaffAbilityCollectMoneyData(shifts),
            StaffAbilityKind.CallCustomerNormal => new StaffAbilityCallCustomerNormalData(shifts),
            StaffAbilityKind.MovementSpeed => new StaffAbilityMovementSpeedData(levels.ConvertAll(level => level.Int())),
            StaffAbilityKind.SpawnMoney => new StaffAbilitySpawnMoneyData(levels.ConvertAll(level => level.Int())),
            StaffAbilityKind.Protect => new StaffAbilityProtectData(levels.ConvertAll(level => level.Float())),
            StaffAbilityKind.AccumulationCurrency => new StaffAbilityAccumulationCurrency(
                staff.Tuning.TipMaker.TypeTip, levels.ConvertAll(level => level.Int())),
            StaffAbilityKind.CallCustomerAdvertise => ReadInvitations(levels),
            StaffAbilityKind.TimeWorking => new StaffAbilityStaffTimeWorkingData(
                levels.ConvertAll(level => level.Floats.AtRow(0)), levels.ConvertAll(level => level.Floats.AtRow(1))),
            _ => null,
        };

    /// <summary>A row lists one staff level across the advertising levels; the asset wants them the other way round.</summary>
    private StaffAbilityCallCustomerAdvertiseData ReadInvitations(List<Clause<StaffAbilityKind>> levels) => new(
        import.Assets.Advertising.Level,
        [.. levels[0].Floats.Select((_, i) => new InviteInfo(i + 1, levels.ConvertAll(level => level.Floats.AtRow(i))))]);
}
