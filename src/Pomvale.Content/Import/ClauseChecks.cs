/*
 * Runs the kind cells and the currency cells of the design tables through the importer once and
 * drops the values, because what counts here is the faults that parsing records. It reads the row
 * classes directly, so it can run only while the design database is open.
 */
using Pomvale.DesignData;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Content.Import;

/// <summary>Reads every cell that names a kind, so that an unknown one is reported even if no feature asks for it.</summary>
internal static class ClauseChecks
{
    public static void Import(Importer import)
    {
        import.Clauses<ConditionKind>(DB_GameAreaUnlock.MetaDefault.Rows);
        import.Clauses<ConditionKind>(DB_FacilityUnlock.MetaDefault.Rows);
        import.Clauses<ConditionKind>(DB_FoodUnlock.MetaDefault.Rows);
        import.Clauses<ConditionKind>(DB_Customer_Unlock.MetaDefault.Rows);
        import.Clauses<OneTimeAbilityKind>(DB_FacilityAbilityOneTime.MetaDefault.Rows);
        import.Clauses<PermanentAbilityKind>(DB_FacilityAbilityPermanent.MetaDefault.Rows);
        import.Clauses<FoodSpecialKind>(DB_Food.MetaDefault.Rows);
        import.Clauses<CustomerSpecialKind>(DB_Customer.MetaDefault.Rows);
        import.Clauses<StaffAbilityKind>(DB_StaffAbility.MetaDefault.Rows);
        import.Clauses<QuestKind>(DB_Quest.MetaDefault.Rows);
        import.Clauses<StatueAbilityKind>(DB_StatueAbility.MetaDefault.Rows);

        // A currency is one cell and not a kind with values, so Parse reads it instead of Clauses.
        // A cell that does not parse adds a fault and yields the default, which nothing here uses.
        DB_Food.ForEachEntity(row => import.Parse<CurrencyType>(row, "UnlockType"));
        DB_BuffetFood.ForEachEntity(row => import.Parse<CurrencyType>(row, "typeCurrency"));
        DB_Tip.ForEachEntity(row => import.Parse<CurrencyType>(row, "CurrencyType"));
        DB_Quest.ForEachEntity(row => import.Parse<CurrencyType>(row, "RewardType"));
    }
}
