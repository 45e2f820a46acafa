/*
 * Keeps a string, its label and a caret in step while the player types. App.UI.Focus decides which
 * input is being edited: BeginEdit takes it over and EndEdit gives it up. While focused, Update
 * passes typed characters to Replace and a key to Obey, and both end in MoveCaret unless nothing
 * changes or the edit ends.
 */
using System.Globalization;
using Pomvale.Engine.Input;

namespace Pomvale.Engine.UI;

/// <summary>One line that the player can type into after tapping it. Enter, Escape or a tap elsewhere ends the edit.</summary>
public sealed class TextInput : Control
{
    private const float CaretWidth = 3;

    /// <summary>Steps for which the caret is shown, and then hidden.</summary>
    private const int BlinkSteps = 30;

    private Box? caretBox;
    /// <summary>
    /// An index into Text in UTF-16 units, kept on text element boundaries by Obey.
    /// </summary>
    private int caret;
    private long editedAt;

    /// <summary>Shows the text. Its mark-up and wrapping are switched off.</summary>
    public required Label Label
    {
        get;
        init => (field, value.RichText, value.Style) = (value, false, value.Style with { Wraps = false });
    }

    /// <summary>Shown while there is no text.</summary>
    public Node? Placeholder { get; init; }

    public int MaxLength { get; init; } = 32;

    public string Text
    {
        get;
        set
        {
            field = value;
            Label?.Text = value;
            Placeholder?.Active = value.Length == 0;
            // Puts the caret at the end, so an edit in mid-text must move it back afterwards.
            if (HasFocus) MoveCaret(value.Length);
        }
    } = "";

    /// <summary>The player has changed the text.</summary>
    public GameEvent<string> Changed { get; } = new();

    public GameEvent<string> EditEnded { get; } = new();

    public bool HasFocus => App.UI.Focus == this;

    public void BeginEdit()
    {
        if (HasFocus) return;

        App.UI.Focus?.EndEdit();
        App.UI.Focus = this;
        caretBox ??= Label.Node.AddRect("Caret").Add(new Box { Color = Label.Color, BlocksTaps = false });
        MoveCaret(Text.Length);
    }

    public void EndEdit()
    {
        if (!HasFocus) return;

        (App.UI.Focus, caretBox!.Alpha) = (null, 0);
        EditEnded.Raise(Text);
    }

    protected override void OnTap() => BeginEdit();

    /// <summary>
    /// The initial value skips the setter, so assigning it again brings the label and placeholder
    /// in line.
    /// </summary>
    protected internal override void OnCreate() => Text = Text;

    protected internal override void Update()
    {
        if (!HasFocus) return;

        caretBox!.Alpha = (Time.Frame - editedAt) / BlinkSteps % 2 == 0 ? 1 : 0;
        if (App.Input.Typed.Length > 0) Replace(caret, caret, string.Concat(App.Input.Typed.Where(c => !char.IsControl(c))));
        if (App.Input.Key is { } key) Obey(key);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private void Obey(Key key)
    {
        var before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
        // At the end of the text the length is 0, so Delete removes nothing.
        var after = caret + StringInfo.GetNextTextElementLength(Text, caret);
        if (key is Key.Enter or Key.Escape) EndEdit();
        else if (key is Key.Backspace) Replace(before, caret, "");
        else if (key is Key.Delete) Replace(caret, after, "");
        else if (key is Key.Left or Key.Right) MoveCaret(key is Key.Left ? before : after);
    }

    private void Replace(int from, int to, string typed)
    {
        var kept = Text.Remove(from, to - from);
        var room = Math.Max(MaxLength - kept.Length, 0);
        // Never splits a surrogate pair: with room for 1 and a two-unit emoji typed, typed[1] is a
        // low surrogate, so nothing is inserted.
        if (typed.Length > room) typed = typed[..(char.IsLowSurrogate(typed[room]) && room > 0 ? room - 1 : room)];
        if (from == to && typed.Length == 0) return;

        Text = kept.Insert(from, typed);
        MoveCaret(from + typed.Length);
        Changed.Raise(Text);
    }

    private void MoveCaret(int to)
    {
        caret = to;
        var align = Label.Style.Align;
        // Label counts runes, not UTF-16 units. Centred text 100 wide with 30 before the caret
        // gives 30 - 50 = -20.
        var x = Label.WidthOf(Text[..caret].EnumerateRunes().Count()) - Label.WidthOf(int.MaxValue) * align.X;
        caretBox!.RectNode.At(align, x).Sized(CaretWidth, Label.FontSize * Label.Style.LineHeight);
        // Restarts the blink, so the caret shows at once after a move.
        editedAt = Time.Frame;
    }
}
