namespace Pomvale.Engine.UI;

/// <summary>
/// Marks the graphics of its node as a backdrop that darkens what lies under a window. However many windows are stacked,
/// the screen is darkened once: the frontmost dimmer that shows darkens in full, and those under it give way as far as it
/// has faded in, so that closing the top window hands the darkness back to the one beneath without a flicker.
/// </summary>
public sealed class Dimmer : Element
{
    /// <summary>
    /// What of its window steps back while a window in front darkens the screen in its place, such as its close button:
    /// it fades as this dimmer gives way, so that only the front window's own shows. The darkness alone would leave it
    /// peeking out beside the front one's.
    /// </summary>
    public IReadOnlyList<RectNode> GivesWayWith { get; set; } = [];

    /// <summary>
    /// Whether it darkens at all. One that does not, as a conversation's, still lies over the windows beneath as a
    /// window does, so that what they hold back gives way; but it leaves their darkness as it is, and leaves the screen
    /// undimmed for what waits for the windows to close.
    /// </summary>
    public bool Darkens { get; init; } = true;

    /// <summary>How far it shows, from 0 to 1: the fades of its node and of everything above it.</summary>
    internal float Coverage
    {
        get
        {
            if (!Node.IsActive) return 0;

            var (coverage, isOnCanvas) = (1f, false);
            for (var node = Node; node is not null; node = node.Parent)
            {
                coverage *= (node as RectNode)?.Alpha ?? 1;
                isOnCanvas |= node.Get<Canvas>() is { Enabled: true };
            }

            if (!isOnCanvas) return 0;
            if (!Darkens) return coverage;

            foreach (var component in Node.Components)
            {
                if (component is Graphic { Enabled: true } graphic) return coverage * graphic.Alpha;
            }

            return 0;
        }
    }

    protected internal override void OnEnable() => App.UI.Add(this);

    protected internal override void OnDisable() => App.UI.Remove(this);
}
