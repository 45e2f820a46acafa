namespace Pomvale.Game.World.Places;

/// <summary>Keeps a part of a table turned toward the camera.</summary>
public sealed class UI_DinnerTable : Component
{
    public required SOMapObject MapObject { get; init; }

    protected override void OnEnable() => MapObject.RotationObject.Add(Node);

    protected override void OnDisable() => MapObject.RotationObject.Remove(Node);
}
