/*
 * Fills GuestAssets from the design data: the kinds with their unlocks, then the classes, the
 * types and the tuning. The kinds must come before the types, because each type gathers its kinds
 * from the catalogue at that moment. The cast's looks have to be loaded earlier, since a kind
 * without a look is left out.
 */
using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Import;
using Pomvale.Content.World.Characters;
using Pomvale.DesignData;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.World.Actors;

namespace Pomvale.Content.Agents.Customers;

/// <summary>The guests' share of the import.</summary>
internal static class GuestImport
{
    public static void Import(Importer import)
    {
        var guests = import.Assets.Guests;
        DB_Customer.ForEachEntity(row => AddKind(import, row));
        DB_Customer_Class.ForEachEntity(row =>
            guests.Classes.CustomerClassData.Add(new() { Id = row.f_Id, ClassName = row.f_Name }));
        // FindAll makes a new list from the kinds read so far, so a kind added later would be
        // missing from its type, as is one that AddKind has rejected.
        DB_Customer_Type.ForEachEntity(row => guests.Types.CustomerGroupTypes.Add(new()
        {
            Id = row.f_IDType,
            TypeName = row.f_Name,
            Icon = import.App.Assets.Picture("guests"),
            CustomerGroupInfo = guests.Catalogue.CustomerList.FindAll(kind => kind.CustomerTypeId == row.f_IDType),
        }));
        ReadTuning(guests, import.Tuning(DB_Customer_Value.MetaDefault));
    }

    private static void AddKind(Importer import, DB_Customer row)
    {
        var guests = import.Assets.Guests;
        // An unknown name and an empty list of looks both end here. The fault is reported and the
        // kind gets neither an unlock nor a catalogue entry, so the two lists stay in step.
        if (import.Assets.Cast.Looks.GetValueOrDefault(row.f_Name) is not { Length: > 0 } looks)
        {
            import.Fault(row, "Name", $"{CastAssets.File} has no look for {row.f_Name}");
            return;
        }

        var conditions = import.Conditions(DB_Customer_Unlock.FindEntities(unlock => unlock.f_ID == row.f_ID));
        // A kind starts unlocked only if its list holds exactly one condition and that is
        // UnlockConditionNoneData. An empty list, or a second condition beside it, leaves it
        // locked at the start.
        guests.Unlocks.CustomerUnlockDataList.Add(new(row.f_ID, initValue: conditions is [UnlockConditionNoneData]));
        guests.Catalogue.CustomerList.Add(import.From(row, new CustomerGroupInfo
        {
            Id = row.f_ID,
            GroupCustomerPrefabs = guests.DiningGroup,
            CustomerName = row.f_Name,
            CustomerDescription = row.f_Description,
            Icon = People.Icon(row.f_Name, looks),
            InformationIcon = import.Icon("megaphone"),
            CustomerClassId = row.f_IdClass,
            CustomerTypeId = row.f_IDType,
            IdFoodOrder = [.. row.f_OrderFoodList],
            UnlockCondition = conditions,
            CustomerInfo = [.. looks.Select(Member)],
        }));

        // Called once for each look, so a kind with three looks comes as a group of three. Members
        // share one template and differ by their skin; the outfits belong to the kind, so each
        // member gets them all.
        ActorSkinInfo Member(Look look) => new()
        {
            Actor = guests.Member,
            ListSkinInfos = [ActorNodes.Skin(look)],
            Outfits = [.. import.Assets.Cast.OutfitsOf(row.f_Name).Select(outfit => new[] { ActorNodes.Skin(outfit) })],
        };
    }

    /// <summary>
    /// Writes into objects that already exist, so whoever holds Tuning, OrderTuning or Queue sees
    /// the new values. FamousType and TutorialKind are plain numbers, so code that reads them
    /// before the import gets 0.
    /// </summary>
    private static void ReadTuning(GuestAssets guests, Tuning tuning)
    {
        guests.Tuning.Speed = tuning.Float("Speed");
        guests.Tuning.TimeEat = tuning.Float("TimeEat");
        guests.Tuning.PercentThrownGarbage = tuning.Int("PercentThrownGarbage");
        guests.Tuning.PercentMoneyGarbage = tuning.Int("PercentMoneyGarbage");
        guests.Tuning.PercentUseService = tuning.Int("PercentUseService");
        guests.OrderTuning.NumOrderToOrderFoodUnlock = tuning.Int("NumOrderToOrderFoodUnlock");
        guests.OrderTuning.PercentOrderFoodLock = tuning.Int("PercentOrderFoodLock");
        guests.Queue.MaxCustomerWaiting = tuning.Int("MaxCustomerWaiting");
        guests.Queue.MaxCustomerVisualInLine = tuning.Int("MaxCustomerVisualInLine");
        guests.FamousType = tuning.Int("TypeFamousCustomer");
        guests.TutorialKind = tuning.Int("TutorialCustomer");
    }
}
