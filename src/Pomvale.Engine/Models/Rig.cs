namespace Pomvale.Engine.Models;

/// <summary>A joint: the bone that it hangs on (-1 for none), and the point of the unposed model that it turns about.</summary>
public readonly record struct RigBone(int Parent, Xyz Pivot);

/// <summary>The bones of a model, by index. A bone comes after the one that it hangs on.</summary>
public sealed class Rig
{
    private readonly RigBone[] bones;

    public Rig(params RigBone[] bones)
    {
        if (bones.Length > ISkeleton.MaxBones) throw new ArgumentException($"A rig has at most {ISkeleton.MaxBones} bones.");
        if (bones.Where((bone, i) => bone.Parent >= i).Any()) throw new ArgumentException("A bone must come after its parent.");
        this.bones = bones;
    }

    public int Count => bones.Length;

    public RigBone this[int bone] => bones[bone];
}
