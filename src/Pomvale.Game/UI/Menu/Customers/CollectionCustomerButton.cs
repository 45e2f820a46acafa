namespace Pomvale.Game.UI.Menu.Customers;

/// <summary>Chooses a class of guest in the collection.</summary>
public sealed class CollectionCustomerButton : ChoiceButton
{
    public void InitCustomerButton(int classId, string className, Action<int>? onButtonClicked, bool isFirstButton) =>
        Init(classId, className, onButtonClicked, isFirstButton);
}
