/*
 * Turns a button into a tab that knows its group and its place there. A click does not press the
 * tab directly: it asks the group to change, and the group then sets Pressed on its tabs, which
 * updates their looks and raises their events. The group fills in Index and ParentTab through
 * ReloadTabs.
 */
using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Tabs;

/// <summary>Makes the button on its node a tab of a <see cref="TolviGroupTabView"/>.</summary>
public class TolviTabView : Element
{
    /// <summary>Whether the colour of <see cref="ImageSkin"/> follows the state.</summary>
    public bool ColorActive { get; init; } = true;

    public Color ColorNormal { get; init; } = Color.White;

    public Color ColorPressed { get; init; } = Color.White;

    public Sprite? NormalSprite2D { get; init; }

    public Sprite? PressedSprite2D { get; init; }

    public CanvasAnimator? SkeletonGraphic { get; init; }

    public GameEvent<int> EventOnPressed { get; set; } = new();

    public GameEvent<int> EventOnUnPress { get; set; } = new();

    public TolviGroupTabView? ParentTab { get; set; }

    public int Index { get; set; }

    public Button ButtonTab => field ??= Node.Get<Button>()!;

    public Graphic? ImageSkin => Node.Get<Graphic>();

    public bool Pressed
    {
        get;
        set
        {
            // Setting the same state again does nothing, so choosing the open tab once more raises
            // no events. Pressed starts as false, so a tab that is first set to false keeps the
            // look it was built with.
            if (field == value) return;

            field = value;
            if (ColorActive) ImageSkin?.Color = value ? ColorPressed : ColorNormal;
            // The picture is swapped when both sprites are given; with just one, the tab could not
            // change back.
            if (ImageSkin is Image image && NormalSprite2D is not null && PressedSprite2D is not null)
            {
                image.Sprite = value ? PressedSprite2D : NormalSprite2D;
            }

            (value ? EventOnPressed : EventOnUnPress).Raise(Index);
            // Runs last, when the look is updated and the listeners have been told.
            DoSomeThingOnPressed();
        }
    }

    /// <summary>
    /// Does nothing until the group has set ParentTab.
    /// </summary>
    public void PerformClick() => ParentTab?.ChangeTab(Index, performAction: true);

    public void PressAnimation(string name) => SkeletonGraphic?.Play(name, loop: true);

    public void UnPressAnimation(string name) => PressAnimation(name);

    public void RegisterClickTab() => Listen(ButtonTab.Clicked, PerformClick);

    public void UnregisterClick() => ButtonTab.Clicked.RemoveListener(PerformClick);

    protected override void OnCreate() => RegisterClickTab();

    /// <summary>After every change of <see cref="Pressed"/>.</summary>
    protected virtual void DoSomeThingOnPressed()
    {
    }
}
