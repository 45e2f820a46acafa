/*
 * Creates the staff list from its template and fills it straight away with InitStaffList.
 */
namespace Pomvale.Game.UI.Menu.Staff;

/// <summary>The menu's staff tab.</summary>
public sealed class MenuStaffPanel : MenuPanel
{
    public required Template StaffListTemplate { get; init; }

    protected override void OnCreate() => Node.AddChild<MenuStaffList>(StaffListTemplate).InitStaffList();
}
