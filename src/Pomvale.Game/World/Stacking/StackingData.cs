namespace Pomvale.Game.World.Stacking;

/// <summary>Which part of the grid lies at the stacking component's own origin.</summary>
public enum StackingAnchorType { TopLeft, TopRight, Center, BottomLeft, BottomRight }

public sealed record StackingAnchorData(StackingAnchorType AnchorType);

/// <summary>A grid of stacks. Offsets are world units: rows along Z, columns along X, levels along Y.</summary>
public sealed record StackingPositionData(
    int RowNumber, int ColumnNumber, int MaxStackNumber, float RowOffset, float ColumnOffSet, float StackOffset);

public sealed record StackingRotationData(Vector3 RotationAngle);
