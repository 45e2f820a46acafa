using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Geometry;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.UI.Tutorials;

/// <summary>The spotlight: a veil whose hole closes in on something, and a hand that points at it.</summary>
public sealed class IrisShotUi : Component
{
    /// <summary>Seconds for which the hole still swallows taps after it has come to rest.</summary>
    private const float FilterDelay = 0.1f;

    /// <summary>Seconds between two looks at what lies in the hole.</summary>
    private const float LookInterval = 0.5f;

    /// <summary>Canvas units between an element and the rim.</summary>
    private const float Margin = 14;

    /// <summary>Canvas units between a wide hole's end and the fingertip.</summary>
    private const float FingertipInset = 60;

    /// <summary>Canvas units: a hole narrower than this holds a button of the main screen, with its caption under it.</summary>
    private const float SmallButton = 200;

    private readonly List<ScrollView> heldLists = [];
    private UIAreaData? area;

    public required RectNode HoleSquareTransform { get; init; }

    /// <summary>Its hand lies in the hole, and so goes wherever that goes.</summary>
    public required TutorialHand TutorialHand { get; init; }

    /// <summary>Unseen. Its hole is the target itself, since the light also falls on the rims of the neighbours.</summary>
    public required HoleMask RaycastFilter { get; init; }

    public required Vector3 HoleInitScale { get; init; }

    public required ObjectMovingConfig HoleSquareMovingConfig { get; init; }

    public bool IsInitialized => area is not null;

    /// <summary>What the hole is on, once that has been found.</summary>
    public Node? Target { get; private set; }

    public void StartIrisShot(UIAreaData hole, Action? onAnimationComplete)
    {
        // A spotlight that was tapped in passing must not open the next one early.
        StopRoutines();
        LetListsGo();
        (area, Target, RaycastFilter.Hole) = (hole, null, HoleSquareTransform);
        HoleSquareTransform.SetAnchorMaxMin(hole.AnchorMaxMin);
        (HoleSquareTransform.SizeDelta, HoleSquareTransform.AnchoredPosition) = (hole.HoleSize, hole.HolePosition);
        HoleSquareTransform.LocalScale = HoleInitScale;
        KeepToTarget();
        StopIrisShot();
        RaycastFilter.LetsTapsThrough = false;
        var (seconds, ease) = HoleSquareMovingConfig;
        Tween.Scale(HoleSquareTransform, 1, seconds).Eased(ease).OnComplete(() =>
        {
            onAnimationComplete?.Invoke();
            TutorialHand.StartHandTutorial(AnchorMaxMin.MiddleCenter, FingertipIn(HoleSquareTransform.SizeDelta));
            Run(async () =>
            {
                await Wait.Seconds(FilterDelay);
                while (true)
                {
                    RaycastFilter.LetsTapsThrough = true;
                    if (WindowInTheWay() is { } window)
                    {
                        // A tap on it could pass for the one that the tutorial waits for.
                        RaycastFilter.LetsTapsThrough = false;
                        window.Hide();
                    }

                    await Wait.Seconds(LookInterval);
                }
            });
        });
    }

    public void StopIrisShot() => TutorialHand.StopHandTutorial();

    /// <summary>
    /// Where in a hole of that size the hand points: at the edge that it reaches in from, below the middle, so that it
    /// lies outside; and on a button, whose words are in its middle or under its picture, toward the end on the hand's
    /// side, so that it lies beside them. A hand that is mirrored to come from the other side takes the other end. A
    /// tile is pointed at in its middle, so that the hand keeps off its neighbours.
    /// </summary>
    public static Vector2 FingertipIn(Vector2 holeSize)
    {
        var half = holeSize.X / 2;
        var isButton = holeSize.X > holeSize.Y * 1.3f || holeSize.X < SmallButton;
        return new(isButton ? half - MathF.Min(half / 4, FingertipInset) : 0, -holeSize.Y / 5);
    }

    // After the camera has moved.
    protected override void EndOfFrame() => KeepToTarget();

    protected override void OnDisable()
    {
        LetListsGo();
        (area, Target) = (null, null);
    }

    /// <summary>
    /// A window that was opened in the last moment before a lesson, or by itself, may lie over the target. The veil keeps
    /// the player from closing it.
    /// </summary>
    private IGameUI? WindowInTheWay()
    {
        if (Target is null) return null;

        for (Node? node = App.UI.HitTest(HoleSquareTransform.ScreenRect.Centre); node is not null; node = node.Parent)
        {
            if (Target.IsWithin(node) || Node.IsWithin(node)) break;
            if (node.Get<IGameUI>() is { TypeUI: not TypeUI.Normal } window) return window;
        }

        return null;
    }

    /// <summary>
    /// Holds still every list that the target lies in, so that a drag which starts on it, through the hole, cannot carry
    /// it off the screen with the hole behind it.
    /// </summary>
    private void HoldListsAround(Node? target)
    {
        LetListsGo();
        for (var node = target?.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is not { IsHeld: false } list) continue;

            list.IsHeld = true;
            heldLists.Add(list);
        }
    }

    private void LetListsGo()
    {
        foreach (var list in heldLists) list.IsHeld = false;
        heldLists.Clear();
    }

    private void KeepToTarget()
    {
        if (area?.Target is null) return;
        if (Target is not { IsActive: true })
        {
            Target = area.Target();
            HoldListsAround(Target);
        }

        HoleSquareTransform.Active = Target is not null;
        RaycastFilter.Hole = Target as RectNode ?? HoleSquareTransform;
        RaycastFilter.OpensOnWorld = Target is not null and not RectNode;
        if (Target is null) return;

        var (frame, size) = ((RectNode)HoleSquareTransform.Parent!, area.HoleSize);
        Vector2 middle;
        if (Target is RectNode element)
        {
            // Scrolled away by whatever moved its list, the target would take the only way out with it.
            foreach (var list in heldLists) list.BringIntoView(element);
            var shown = Shown(element);
            middle = shown.Centre;
            size = Vector2.Max(size, shown.Size / App.UI.Scale + new Vector2(2 * Margin));
        }
        else
        {
            middle = Camera.Main!.WorldToScreen(Target.Position);
        }

        HoleSquareTransform.SizeDelta = size;
        HoleSquareTransform.AnchoredPosition =
            frame.FromScreen(middle) - frame.Rect.At(HoleSquareTransform.AnchorMin) + area.HolePosition;
    }

    /// <summary>What a hole around an element must hold: the element, and its words, such as a caption under a button.</summary>
    private static Rect Shown(RectNode element)
    {
        var (min, max) = (element.ScreenRect.Min, element.ScreenRect.Max);
        foreach (var label in element.GetAllInChildren<Label>().Where(label => label is { IsActiveAndEnabled: true, Text.Length: > 0 }))
        {
            (min, max) = (Vector2.Min(min, label.RectNode.ScreenRect.Min), Vector2.Max(max, label.RectNode.ScreenRect.Max));
        }

        return new(min, max - min);
    }
}
