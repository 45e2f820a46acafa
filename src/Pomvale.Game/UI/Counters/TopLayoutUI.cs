/*
 * Switches the canvas between two sort orders as a bool event tells it: true selects the swapped
 * order, false the original.
 */
using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Counters;

/// <summary>Lifts the top bar above the shop while that is open.</summary>
public sealed class TopLayoutUI : Component
{
    public required Canvas Canvas { get; init; }

    public required int OriginalCanvasSortOrder { get; init; }

    public required int SwapCanvasSortOrder { get; init; }

    public required GameEvent<bool> SwapCanvasIndexEvent { get; init; }

    public void OnSwapToCloseButton(bool isSwap) => Canvas.SortOrder = isSwap ? SwapCanvasSortOrder : OriginalCanvasSortOrder;

    protected override void OnCreate() => Listen(SwapCanvasIndexEvent, OnSwapToCloseButton);

    /// <summary>
    /// Applies the configured order over whatever the canvas was built with, so both states come
    /// from these properties.
    /// </summary>
    protected override void Start() => Canvas.SortOrder = OriginalCanvasSortOrder;
}
