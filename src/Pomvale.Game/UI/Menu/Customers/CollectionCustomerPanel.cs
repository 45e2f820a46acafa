/*
 * Builds a row of class buttons and one tile for each kind of guest, then only switches those
 * tiles on and off. A class button calls OnClassClicked, which filters by the class id stored in
 * the tile. A tile calls OnCustomerClicked, which opens the guest's information with two actions
 * that raise the food and facility requirement events. Unlock news updates the information first
 * and the tiles after it.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.UI.Menu.Customers;

/// <summary>The menu's guests tab: every kind of guest, filtered by class.</summary>
public sealed class CollectionCustomerPanel : MenuPanel
{
    private const int AllClasses = 0;

    private readonly Dictionary<int, CollectionCustomerButton> customerClassButtonDict = [];
    private readonly List<CollectionCustomer> collectionCustomerList = [];
    /// <summary>
    /// Holds -1 until Initialize puts AllClasses here; from then on it is the id of the selected
    /// button.
    /// </summary>
    private int lastClassId = -1;

    public required CustomerClassSystemData CustomerClassSystemData { get; init; }

    public required CustomerData CustomerData { get; init; }

    public required CustomerUnlockDataSystem CustomerUnlockDataSystem { get; init; }

    public required Node CustomerClassButtonParent { get; init; }

    public required Template CustomerClassButtonPrefab { get; init; }

    public required Node CollectionCustomerParent { get; init; }

    public required Template CollectionCustomerPrefab { get; init; }

    public required ScrollView List { get; init; }

    public required CustomerInformationOpener CustomerInformationOpener { get; init; }

    public required ListIntGameEvent CustomerUnlockGameEvent { get; init; }

    public required ListIntGameEvent EvShowFoodRequirement { get; init; }

    public required ListIdFacilityGameEvent EvShowFacilityRequirement { get; init; }

    public void Initialize()
    {
        // Goes first, so that the button for all classes leads the row and starts selected. It
        // also takes id 0, so a class with that id would be logged as a duplicate and get no
        // button.
        AddClassButton(lastClassId = AllClasses, "Common/All");
        foreach (var entry in CustomerClassSystemData.CustomerClassData) AddClassButton(entry.Id, entry.ClassName);

        foreach (var kind in CustomerData.CustomerList)
        {
            collectionCustomerList.Add(CollectionCustomerParent.AddChild<CollectionCustomer>(CollectionCustomerPrefab));
            collectionCustomerList[^1].InitCustomer(kind, OnCustomerClicked);
        }

        UpdateTiles();
    }

    protected override void OnCreate() => Initialize();

    protected override void OnEnable()
    {
        // Harmless before the tiles exist, as the loop then has nothing to visit; Initialize does
        // the same update once they are built.
        UpdateTiles();
        Listen(CustomerUnlockGameEvent, ids =>
        {
            foreach (var id in ids)
            {
                CustomerInformationOpener.UpdateCustomerInformationUI(id, () => ShowFoods(id), () => ShowFacilities(id));
            }

            UpdateTiles();
        });
    }

    private void AddClassButton(int classId, string className)
    {
        if (customerClassButtonDict.ContainsKey(classId))
        {
            Log.Error("Customer Class Button Id is duplicated");
            return;
        }

        var button = CustomerClassButtonParent.AddChild<CollectionCustomerButton>(CustomerClassButtonPrefab);
        button.InitCustomerButton(classId, className, OnClassClicked, classId == AllClasses);
        customerClassButtonDict[classId] = button;
    }

    private void OnClassClicked(int classId)
    {
        if (classId == lastClassId) return;

        // Both lookups find a button: the old id was stored by Initialize or by an earlier tap,
        // and the new one comes from a button in this dictionary.
        customerClassButtonDict[lastClassId].SetUnselected();
        customerClassButtonDict[lastClassId = classId].SetSelected();
        // Class 2 leaves only tiles with CustomerClassId 2 active, while 0 shows them all. Whether
        // a guest is unlocked plays no part in the filter.
        foreach (var tile in collectionCustomerList) tile.Node.Active = classId == AllClasses || tile.CustomerClassId == classId;
        List.Stop();
        List.Offset = Vector2.Zero;
    }

    private void UpdateTiles()
    {
        foreach (var tile in collectionCustomerList)
        {
            tile.SetButtonStatus(CustomerUnlockDataSystem.IsCustomerUnlock(tile.CustomerId));
        }
    }

    private void OnCustomerClicked(int id) =>
        CustomerInformationOpener.OpenCustomerInformationUI(id, () => ShowFoods(id), () => ShowFacilities(id));

    private void ShowFoods(int id)
    {
        // An unknown guest or a null list raises nothing, but an empty list is still raised.
        if (CustomerData.GetCustomerGroupInfoData(id)?.FoodRequireId() is { } foods) EvShowFoodRequirement.Raise(foods);
    }

    private void ShowFacilities(int id)
    {
        if (CustomerData.GetCustomerGroupInfoData(id)?.FacilityRequireId() is { } ids) EvShowFacilityRequirement.Raise(ids);
    }
}
