using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Tabs;

/// <summary>Makes the button on its node a tab of a <see cref="UIGroupTab"/>.</summary>
public class UITabBase : Element
{
    public Sprite? NormalSprite2D { get; init; }

    public Sprite? PressedSprite2D { get; init; }

    /// <summary>Restyles a tab that is drawn with boxes and not with the two sprites.</summary>
    public Action<bool>? ShowPressed { get; init; }

    public IGroupTabBase? ParentTab { get; set; }

    public int Index { get; set; }

    public Button ButtonTab => field ??= Node.Get<Button>()!;

    public Image? ImageSkin => Node.Get<Image>();

    public bool Pressed
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (NormalSprite2D is not null && PressedSprite2D is not null)
            {
                ImageSkin?.Sprite = value ? PressedSprite2D : NormalSprite2D;
            }

            ShowPressed?.Invoke(value);
        }
    }

    public virtual void OnClick() => ParentTab?.ChangeTab(Index);

    protected override void OnCreate() => Listen(ButtonTab.Clicked, OnClick);
}
