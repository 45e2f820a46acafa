namespace Pomvale.Engine.UI;

/// <summary>Shows one of several options. A tap opens the list of them all, in the style of its own box and caption.</summary>
public sealed class Dropdown : Control
{
    private const int MostRowsShown = 7;

    private RectNode? popup;

    public required Label Caption { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option. Setting it raises nothing.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Caption?.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    /// <summary>The player has chosen another option.</summary>
    public GameEvent<int> Changed { get; } = new();

    public void Close()
    {
        popup?.Destroy();
        popup = null;
    }

    protected internal override void OnCreate() => Value = Value;

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void OnTap()
    {
        if (Options.Count == 0) return;

        // A canvas of its own takes the list out of whatever clips or covers the drop-down.
        popup = Node.AddChild(Canvas.Create("Options", int.MaxValue).Fill().Floating());
        popup.AddRect("Outside").FillScreen().Add(new Button { OnClick = Close });

        var rowHeight = RectNode.Size.Y;
        var height = MathF.Min(Options.Count, MostRowsShown + 0.5f) * rowHeight;
        var opensUp = RectNode.ScreenRect.Min.Y < height * App.UI.Scale;
        var list = popup.AddRect("List");
        if (opensUp) list.DockBottom(height, new(Bottom: rowHeight));
        else list.DockTop(height, new(Top: rowHeight));

        var style = Node.Get<Box>()?.Style ?? new(Color.White);
        var radius = MathF.Min(style.Radius, rowHeight / 3);
        list.Add(new Box { Style = style with { Radius = radius, Lip = 0, Shadow = 16, ShadowDrop = 6 } });
        var view = list.Scrolling();
        view.Content.Column();
        for (var i = 0; i < Options.Count; i++) AddRow(view.Content, i, rowHeight);
        view.BringIntoView((RectNode)view.Content.Children[Value]);
    }

    private void AddRow(RectNode content, int index, float height)
    {
        var row = content.AddRect($"Option {index}").Sized(0, height).With(new Button { OnClick = () => Choose(index) });
        if (index == Value) row.Add(new Box { Color = Caption.Color with { A = 0.15f } });
        row.AddRect("Text").Fill(Edges.Of(24, 0)).Add(new Label { Text = Options[index], Style = Caption.Style });
    }

    private void Choose(int index)
    {
        Close();
        if (index == Value) return;

        Value = index;
        Changed.Raise(index);
    }
}
