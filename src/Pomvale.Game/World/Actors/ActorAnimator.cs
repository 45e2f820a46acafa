using Pomvale.Engine.Animation;

namespace Pomvale.Game.World.Actors;

/// <summary>Turns the actions that tasks ask for into animator parameters, and hangs props on the character's bones.</summary>
public abstract class ActorAnimator : Component
{
    /// <summary>Given, like the bones, by whoever builds the character's figure.</summary>
    public Animator Animator { get; set; } = null!;

    public IReadOnlyList<BoneInfo> BoneInfos { get; set; } = [];

    protected Actor Actor { get; set; } = null!;

    /// <summary>Filled by <see cref="Initialized"/>.</summary>
    protected Dictionary<AnimatorRunnableID, IAnimatorRunnable> DictAnimatorRun { get; } = [];

    /// <summary>Writes one of <see cref="ActorAnimStateID"/>, for the animators that have such a parameter.</summary>
    public virtual void SetAnimState(int id) { }

    /// <summary>Once, when the character is created: builds the table of actions.</summary>
    public abstract void Initialized(Actor actor);

    /// <summary>Each time the character enters play.</summary>
    public abstract void Init();

    /// <summary>Clears the flags that exclude one another.</summary>
    public abstract void ResetStateAnim();

    public IAnimatorRunnable? GetAnimatorRunnable(AnimatorRunnableID key) => DictAnimatorRun.GetValueOrDefault(key);

    public void PlayAnimationByKey(int key)
    {
        ResetStateAnim();
        Animator.SetBool(key, true);
    }

    public void StopAnimationByKey(int key) => Animator.SetBool(key, false);

    /// <summary>In seconds; 0 for an unknown clip.</summary>
    public float GetClipLenght(string name) => Animator.ClipLength(name);

    public BoneInfo? GetBone(BoneID boneID) => BoneInfos.FirstOrDefault(info => info.BoneID == boneID);

    /// <summary>Leaves the prop where it is when the character has no such bone.</summary>
    public void AddObjectFollowBone(Node prop, BoneID boneID)
    {
        if (GetBone(boneID) is not { Bone: var bone }) return;

        prop.SetParent(bone);
        (prop.LocalPosition, prop.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected void AddAction(AnimatorRunnableID id, Action? begin, Action? end = null) =>
        DictAnimatorRun[id] = new ActorAnimatorRunnableAction(begin, end);
}
