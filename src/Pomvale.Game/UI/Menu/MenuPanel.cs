namespace Pomvale.Game.UI.Menu;

/// <summary>What one tab of the menu shows.</summary>
public abstract class MenuPanel : Component
{
    public void SetSelected() => ShowPanel();

    public void SetUnselected() => HidePanel();

    public virtual void ShowPanel() => Node.Active = true;

    public virtual void HidePanel() => Node.Active = false;
}
