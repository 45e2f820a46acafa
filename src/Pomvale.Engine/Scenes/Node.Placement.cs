namespace Pomvale.Engine.Scenes;

// Where a node is. World values are worked out when asked for and kept until the node or an ancestor moves.
public partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool hasMoved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            UpdateOrigin();
            LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales down to this node. Under a parent scaled to nothing it cannot be set.</summary>
    public Vector3 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector3.One);
        set
        {
            var above = Parent?.Scale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0) LocalScale = value / above;
        }
    }

    /// <summary>The heading in the world, in degrees from +Z toward +X.</summary>
    public float Yaw
    {
        get => Turn.YawOf(Forward);
        set => Rotation = Turn.Yaw(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateOrigin();
            Settle();
            return ref worldMatrix;
        }
    }

    /// <summary>The point in the parent that <see cref="LocalPosition"/> counts from. The interface's layout moves it.</summary>
    private protected Vector3 Origin
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkMoved();
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside; points are then taken as if its scale were 1.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse)
        ? Vector3.Transform(world, inverse)
        : Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));

    private protected virtual void UpdateOrigin()
    {
    }

    private void MarkMoved()
    {
        if (hasMoved) return;
        hasMoved = true;
        foreach (var child in children) child.MarkMoved();
    }

    private void Settle()
    {
        if (!hasMoved) return;
        hasMoved = false;

        worldRotation = LocalRotation;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = Origin + LocalPosition;
        if (Parent is null) return;

        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
