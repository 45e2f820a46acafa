using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;

namespace Pomvale.Game.UI.Information;

/// <summary>Shows blocks of information lines. Blocks beyond its widgets are dropped.</summary>
public sealed class InformationUIText : Element
{
    public required IReadOnlyList<InformationUITextHolder> InformationUITextHolderList { get; init; }

    public void SetData(IReadOnlyList<InformationTextHolderData?> blocks)
    {
        foreach (var (i, holder) in InformationUITextHolderList.Index()) holder.SetData(blocks.ElementAtOrDefault(i));
    }
}

/// <summary>One block: a header over its lines. Without lines it hides.</summary>
public sealed class InformationUITextHolder : Element
{
    public LocalizeCustomization? HeaderText { get; init; }

    public required IReadOnlyList<InformationUITextData> InformationUITextDataList { get; init; }

    public void SetData(InformationTextHolderData? block)
    {
        var lines = block?.InformationTextDataList.OfType<InformationTextData>().ToList() ?? [];
        Node.Active = lines.Count > 0;
        if (block is null || lines.Count == 0) return;

        HeaderText?.Set(block.HeaderText, block.Parameters);
        foreach (var (i, widget) in InformationUITextDataList.Index())
        {
            widget.Node.Active = i < lines.Count;
            if (i < lines.Count) widget.SetData(lines[i]);
        }
    }
}

/// <summary>One line: an icon and a text, which may lead somewhere when tapped.</summary>
public sealed class InformationUITextData : Element
{
    private Action? onIconClicked;

    public required Image Icon { get; init; }

    public required Button IconButton { get; init; }

    public required LocalizeCustomization TextLocalize { get; init; }

    /// <summary>Shown on a requirement that holds.</summary>
    public required Node MetMark { get; init; }

    /// <summary>Shown on a requirement that does not hold yet.</summary>
    public required Node UnmetMark { get; init; }

    /// <summary>Shown on a line that can be tapped.</summary>
    public required Node LinkMark { get; init; }

    public void SetData(InformationTextData line)
    {
        onIconClicked = line.CallBack;
        IconButton.Interactable = LinkMark.Active = line.CallBack is not null;
        (MetMark.Active, UnmetMark.Active) = (line.IsMet == true, line.IsMet == false);
        Icon.Sprite = line.Icon;
        TextLocalize.Set(line.Text, line.Parameters);
        TextLocalize.Label.Style = TextLocalize.Label.Style with { Color = line.TextColor };
    }

    protected override void OnEnable() => Listen(IconButton.Clicked, () => onIconClicked?.Invoke());

    protected override void OnDisable() => onIconClicked = null;
}
