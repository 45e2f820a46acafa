using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Tabs;

namespace Pomvale.Content.UI.Kit;

/// <summary>The look of one tab, for whichever component runs the row.</summary>
public sealed record Tab(Button Button, LocalizeCustomization Caption)
{
    public void ShowSelected(bool selected)
    {
        var size = Caption.Label.Style.Size;
        Button.Node.Get<Box>()!.Style = selected ? Tone.Teal.Button with { Radius = 30, Lip = 10 } : TabRows.Resting;
        Caption.Label.Style = selected ? Tone.Teal.Lettering(size) : TabRows.RestingText with { Size = size };
    }
}

/// <summary>Tabs, and the two kinds of row that run them.</summary>
public static class TabRows
{
    public const float Height = 150;

    /// <summary>How far a badge may stick out of a page without being clipped.</summary>
    private const float Overhang = 20;

    internal static readonly BoxStyle Resting = new(Theme.Sand, 30) { Lip = 10, LipColor = Theme.Line };
    internal static readonly TextStyle RestingText = Theme.Strong with { Color = Theme.SoftInk, LineHeight = 1.15f };

    extension(RectNode parent)
    {
        public RectNode AddTabRow(string name = "Tabs", float height = Height) => parent.AddRow(name, height, spacing: 12);

        /// <summary>A tab that shares the width of its row. Without an icon it suits a row about 88 high.</summary>
        public Tab AddTab(string name, string term, string? icon = null)
        {
            var node = parent.AddBox(name, Resting).Flexible().Column(padding: new(8, icon is null ? 4 : 12, 8, 14));
            if (icon is not null) node.AddIcon(icon, 78);
            var caption = node.AddText("Caption", term, RestingText with { Size = icon is null ? 32 : 28 })
                .Fitted(Axes.None).Flexible();
            return new(node.Tappable(pressedScale: 0.96f), caption);
        }

        /// <summary>A tab for a <see cref="UIGroupTab"/>.</summary>
        public UITabBase AddGroupTab(string name, string term, string? icon = null)
        {
            var tab = parent.AddTab(name, term, icon);
            return tab.Button.Node.Add(new UITabBase { ShowPressed = tab.ShowSelected });
        }

        /// <summary>A row of tabs over a page for each, which take the room left in a sheet. Each page is a column.</summary>
        public IReadOnlyList<RectNode> AddTabbedPages(params (string Name, string Term, string Icon)[] tabs)
        {
            var row = parent.AddTabRow();
            var viewPort = parent.AddRect("Pages").Flexible().AddRect("ViewPort").Fill(-Overhang);
            viewPort.Clips = true;

            var group = row.Add(new TolviGroupTabView { AtleastOneTabChoosed = true, PageSwapTween = true, ViewPort = viewPort });
            foreach (var (name, term, icon) in tabs)
            {
                var tab = row.AddTab(name, term, icon);
                var view = tab.Button.Node.Add(new TolviTabView { ColorActive = false });
                view.EventOnPressed.AddLastingListener(_ => tab.ShowSelected(true));
                view.EventOnUnPress.AddLastingListener(_ => tab.ShowSelected(false));
                group.GroupTab.Add(view);
                group.GroupLayer.Add(viewPort.AddRect($"{name}Page").Fill(Overhang).Column(Theme.Gap).Hidden());
            }

            return [.. group.GroupLayer.Cast<RectNode>()];
        }
    }
}
