using Pomvale.Engine.Models;

namespace Pomvale.Engine.Animation;

/// <summary>How one bone differs from the way it was built. Its turn is (pitch, yaw, roll) in degrees about its pivot.</summary>
public struct BonePose
{
    public Vector3 Offset;
    public Vector3 Turn;
    public Vector3 Scale;
}

/// <summary>A stance of a rig, which a clip writes bone by bone.</summary>
public sealed class Pose
{
    private readonly BonePose[] bones;

    public Pose(Rig rig)
    {
        Rig = rig;
        bones = new BonePose[rig.Count];
        Reset();
    }

    public Rig Rig { get; }

    public ref BonePose this[int bone] => ref bones[bone];

    internal void Reset() => Array.Fill(bones, new() { Scale = Vector3.One });

    /// <summary>Moves this pose part of the way to another, each angle the shorter way round.</summary>
    internal void Blend(Pose other, float share)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            ref var bone = ref bones[i];
            var turn = other[i].Turn - bone.Turn;
            bone.Turn += (turn - 360 * Vector3.Round(turn / 360)) * share;
            bone.Offset = Vector3.Lerp(bone.Offset, other[i].Offset, share);
            bone.Scale = Vector3.Lerp(bone.Scale, other[i].Scale, share);
        }
    }

    internal void Solve(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (parent, pivot) = Rig[i];
            var matrix = Matrix4x4.CreateScale(bones[i].Scale);
            if (bones[i].Turn != Vector3.Zero) matrix *= Matrix4x4.CreateFromQuaternion(Turn.Euler(bones[i].Turn));
            matrix.Translation = pivot + bones[i].Offset - Vector3.TransformNormal(pivot, matrix);
            matrices[i] = parent < 0 ? matrix : matrix * matrices[parent];
        }
    }
}
