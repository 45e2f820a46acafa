namespace Pomvale.Game.UI.Information;

/// <summary>One line of an information block. Producers make fresh ones, so a window may keep or change what it gets.</summary>
public sealed class InformationTextData
{
    public Sprite? Icon { get; set; }

    /// <summary>A term.</summary>
    public string Text { get; set; } = "";

    public Color TextColor { get; set; } = Color.Hex(0xA58668);

    public List<TextParameter> Parameters { get; set; } = [];

    /// <summary>With one, the line's icon can be tapped.</summary>
    public Action? CallBack { get; set; }

    /// <summary>For a requirement, whether it held when the line was made.</summary>
    public bool? IsMet { get; set; }
}

/// <summary>A block of lines under a header.</summary>
public sealed class InformationTextHolderData
{
    /// <summary>A term.</summary>
    public string HeaderText { get; set; } = "";

    /// <summary>In display order; windows skip the empty entries.</summary>
    public List<InformationTextData?> InformationTextDataList { get; set; } = [];

    /// <summary>For the header.</summary>
    public List<TextParameter>? Parameters { get; set; }

    /// <summary>A block of these lines; none when there are none.</summary>
    public static InformationTextHolderData? Of(string header, IReadOnlyList<InformationTextData> lines) =>
        lines.Count > 0 ? new() { HeaderText = header, InformationTextDataList = [.. lines] } : null;
}
