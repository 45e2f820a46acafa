using System.Text.RegularExpressions;
using Pomvale.Engine.UI;

namespace Pomvale.Playtest.Driver;

// The player's eyes: what the interface shows. Something that another window lies over still counts as shown, unless
// its window holds it back while another is in front.
public sealed partial class Player
{
    private static readonly string[] RawTags = ["<sprite", "<color", "</"];

    /// <summary>Whether a text on the screen contains this one.</summary>
    public bool Sees(string text) => Texts().Any(shown => shown.Contains(text));

    /// <summary>Whether an element with this name, path or whole text is on the screen.</summary>
    public bool SeesElement(string nameOrText) => Matches(nameOrText).Exists(node => ShownPart(node) is not null);

    /// <summary>Whether an element with this name, path or whole text is on the screen in grey, as a button that cannot be tapped.</summary>
    public bool SeesGreyed(string nameOrText) => Matches(nameOrText).Exists(node => ShownPart(node) is not null && IsGreyed(node));

    /// <summary>How many elements with this name, path or whole text are on the screen.</summary>
    public int CountSeen(string nameOrText) => Matches(nameOrText).Count(node => ShownPart(node) is not null);

    public Player WaitFor(string text, float seconds = Patience) => WaitUntil(() => Sees(text), seconds, $"the text '{text}'");

    /// <summary>How a term's text begins in the current language, up to its first parameter or picture.</summary>
    public string Words(string term) => App.Localization.Translate(term).Split('{', '<')[0].Trim();

    /// <summary>The texts on the screen without their mark-up, the front canvas first.</summary>
    public IEnumerable<string> Texts() => ShownLabels().Select(Read);

    /// <summary>The first text in the element with this name or path, without its mark-up.</summary>
    public string TextOf(string name) => Matches(name)
        .SelectMany(node => node.GetAllInChildren<Label>())
        .FirstOrDefault(label => label.IsActiveAndEnabled) is { } label ? Read(label)
        : throw new PlaytestException($"No text is shown in '{name}'.");

    /// <summary>A line for each text that is cut off, too small or not fit to be read, also further down a list.</summary>
    public IReadOnlyList<string> TextFaults() =>
    [
        .. from label in Labels()
           let fault = FaultOf(label)
           where fault is not null
           select $"\"{label.PlainText}\" in '{label.Node}' {fault}",
    ];

    /// <summary>The faults that a label showing one dish, guest or the like would have if it showed any other of them.</summary>
    public IReadOnlyList<string> CatalogueFaults()
    {
        var samples = Labels()
            .Select(label => (Label: label, Family: CatalogueTerm().Match(label.Node.Get<Localize>()?.Term ?? "").Value))
            .Where(sample => sample.Family != "")
            .DistinctBy(sample => (sample.Family, sample.Label.Node.Name, sample.Label.Style, sample.Label.RectNode.Size.X))
            .ToList();

        List<string> faults = [];
        foreach (var (label, family) in samples)
        {
            var shown = label.Text;
            foreach (var term in App.Localization.Terms.Where(term => term.StartsWith(family, StringComparison.Ordinal)))
            {
                label.Text = App.Localization.Translate(term);
                if (FaultOf(label) is { } fault) faults.Add($"\"{label.PlainText}\" in the place of '{label.Node}' {fault}");
            }

            label.Text = shown;
        }

        return faults;
    }

    // The areas keep their names and descriptions under one prefix.
    [GeneratedRegex(@"^(?!Area_)\w+_(Name|Description)/")]
    private static partial Regex CatalogueTerm();

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var above = node; above is not null; above = above.Parent) yield return above;
    }

    private static IEnumerable<RectNode> ElementsIn(Node tree) => tree.ActiveTree().OfType<RectNode>();

    private static bool IsCalled(RectNode node, string nameOrText) => node.Name == nameOrText
        || (node.Get<Label>() is { Enabled: true } label && Read(label).ReplaceLineEndings(" ") == nameOrText);

    // As a player reads it: the space that holds a number to its word looks like any other.
    private static string Read(Label label) => label.PlainText.Replace('\u00A0', ' ').Trim();

    private static List<RectNode> Nearest(RectNode start, string nameOrText) => Ancestors(start)
        .TakeWhile(above => above is RectNode && (above == start || IsPartOfOneThing(above, start)))
        .Select(above => ElementsIn(above).Where(node => IsCalled(node, nameOrText)).ToList())
        .FirstOrDefault(found => found.Count > 0) ?? [];

    /// <summary>A search that began at a text may widen to its tile, but not to what holds the other tiles.</summary>
    private static bool IsPartOfOneThing(Node above, RectNode start) => start.Get<Label>() is not null
        && above.Get<Canvas>() is null && above.Get<GridLayout>() is null && above.Parent?.Get<ScrollView>()?.Content != above;

    private static string? FaultOf(Label label)
    {
        if (label.HasMissingGlyphs) return "has a character that the typeface lacks";
        if (label.RichText && RawTags.Any(label.PlainText.Contains)) return "shows a raw tag";
        if (label.Overflows) return "is cut off";
        if (label.FontSize < TextStyle.SmallestLegible) return $"is too small ({label.FontSize})";
        if (SticksOut(label.RectNode)) return "sticks out of what holds it";
        return null;
    }

    /// <summary>A label that grows with its text is never cut off, but it can outgrow the card that it is stacked in.</summary>
    private static bool SticksOut(RectNode label)
    {
        for (var node = label; node is { IgnoresLayout: false, Parent: RectNode holder }; node = holder)
        {
            // What pops or pulses is meant to swell over its edges for a moment.
            if (holder.Get<StackLayout>() is null || node.LocalScale != Vector3.One) break;

            var room = holder.ScreenRect.Inset(-2);
            if (!room.Contains(label.ScreenRect.Min) || !room.Contains(label.ScreenRect.Max)) return true;
            if (holder.Get<Box>() is not null) break;
        }

        return false;
    }

    /// <summary>What is switched on, the front canvas first.</summary>
    private IEnumerable<RectNode> Elements() =>
        App.UI.Canvases.Reverse().SelectMany(canvas => ElementsIn(canvas.Node)).Distinct();

    private IEnumerable<Label> Labels() => Elements()
        .Select(node => node.Get<Label>()).OfType<Label>()
        .Where(label => label is { Enabled: true, Alpha: > 0, Text.Length: > 0 });

    private IEnumerable<Label> ShownLabels() => Labels().Where(label => ShownPart(label.RectNode) is not null);

    // As the painter greys it: the node or anything above it.
    private static bool IsGreyed(Node? node) =>
        node is not null
        && (node is RectNode { Greyed: true } || node.Get<Button>() is { Enabled: true, LooksGreyed: true } || IsGreyed(node.Parent));

    private List<RectNode> Matches(string nameOrText)
    {
        var whole = Elements().Where(node => IsCalled(node, nameOrText)).ToList();
        if (whole.Count > 0 || nameOrText.LastIndexOf('/') is not (> 0 and var cut)) return whole;

        return [.. Matches(nameOrText[..cut]).SelectMany(node => Nearest(node, nameOrText[(cut + 1)..])).Distinct()];
    }

    /// <summary>The pixels of an element that are inside the screen and its lists; null when there are none.</summary>
    private Rect? ShownPart(RectNode element)
    {
        var part = element.ScreenRect.Intersect(new(Vector2.Zero, App.Input.ScreenSize));
        foreach (var above in Ancestors(element).OfType<RectNode>())
        {
            if (above.Alpha <= 0) return null;
            if (above.Clips) part = part.Intersect(above.ScreenRect);
        }

        // What a window beneath the front one holds back, such as its close button, is not there for the eye.
        if (App.UI.GivesWay(element) <= 0) return null;

        return part is { Width: >= 1, Height: >= 1 } ? part : null;
    }
}
