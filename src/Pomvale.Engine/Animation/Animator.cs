using Pomvale.Engine.Models;

namespace Pomvale.Engine.Animation;

/// <summary>
/// Runs a controller and poses the rigged model of the renderer on its node. States change late in a step, so only the
/// parameters as the step leaves them count. The pose is worked out only when it is drawn or a prop has to follow it.
/// Switching the node off clears the parameters and starts the controller afresh.
/// </summary>
public sealed partial class Animator : Component, ISkeleton
{
    private readonly Matrix4x4[] matrices = new Matrix4x4[ISkeleton.MaxBones];
    private readonly List<(int Bone, Node Node)> sockets = [];
    private ModelRenderer? renderer;
    private Pose? pose;
    private Pose? fadingPose;
    private bool isPosed;
    private AnimatorState? chosen;
    private AnimatorState? requested;
    private float clipTime;
    private float age;
    private (AnimationClip? Clip, float Progress, float SecondsLeft) fading;

    /// <summary>Raised when a clip reaches its end, and for a looping one each time round.</summary>
    public event Action<AnimationClip>? ClipEnded;

    public required AnimatorController Controller { get; init; }

    /// <summary>None until the end of the first step.</summary>
    public AnimatorState? State { get; private set; }

    public AnimationClip? Clip { get; private set; }

    public ReadOnlySpan<Matrix4x4> Bones
    {
        get
        {
            if (renderer?.Model?.Rig is not { } rig) return [];
            if (pose?.Rig != rig) (pose, fadingPose, isPosed) = (new(rig), new(rig), false);
            if (!isPosed) Solve(pose!, fadingPose!);
            return matrices.AsSpan(0, rig.Count);
        }
    }

    private float Progress => Clip is null ? 0 : Math.Min(clipTime / Clip.Length, 1);

    /// <summary>Plays a state from its start, whatever the parameters say.</summary>
    public void Play(string state) => requested = Controller.Find(state);

    /// <summary>The seconds that the first clip of this name lasts, or 0.</summary>
    public float ClipLength(string name) => Controller.Clips.FirstOrDefault(clip => clip.Name == name)?.Length ?? 0;

    /// <summary>The child node at a bone's pivot that carries props. It keeps up with the bone while it shows one.</summary>
    public Node Socket(int bone)
    {
        var socket = sockets.Find(entry => entry.Bone == bone).Node;
        if (socket is null) sockets.Add((bone, socket = Node.AddChild($"Bone {bone}")));
        Follow(bone, socket);
        return socket;
    }

    protected internal override void OnCreate()
    {
        renderer = Node.Get<ModelRenderer>();
        renderer?.Skeleton = this;
        foreach (var (bone, socket) in sockets) Follow(bone, socket);
    }

    protected internal override void OnDisable()
    {
        if (Node.IsActive) return;
        parameters.Clear();
        haveParametersChanged = true;
        (State, Clip, chosen, requested, fading, isPosed) = (null, null, null, null, default, false);
    }

    protected internal override void LateUpdate()
    {
        isPosed = false;
        Advance(Time.Delta);
        if (!IsActiveAndEnabled) return;
        if (haveParametersChanged || requested is not null) ChangeState();

        foreach (var (bone, socket) in sockets)
        {
            if (ShowsProp(socket)) Follow(bone, socket);
        }
    }

    private static bool ShowsProp(Node socket)
    {
        for (var i = 0; i < socket.Children.Count; i++)
        {
            if (socket.Children[i].Active) return true;
        }

        return false;
    }

    private void Advance(float seconds)
    {
        age += seconds;
        fading.SecondsLeft -= seconds;
        if (Clip is not { } clip || State is null || clipTime >= clip.Length) return;

        clipTime += seconds;
        if (clipTime < clip.Length) return;

        if (clip.Loops) clipTime %= clip.Length;
        if (State.Next is { } next) requested ??= Controller.Find(next);
        else if (!clip.Loops && State != chosen) requested ??= chosen;
        ClipEnded?.Invoke(clip);
    }

    private void ChangeState()
    {
        var choice = Controller.Choose(this);
        var entering = requested ?? (choice == chosen ? null : choice);
        (chosen, requested, haveParametersChanged) = (choice, null, false);
        if (entering is not null)
        {
            State = entering;
            entering.Behaviour?.OnStateEnter(this);
        }

        var variant = State!.Variant is { } name ? GetInteger(name) : 0;
        var clip = State.Clips[Math.Clamp(variant, 0, State.Clips.Length - 1)];
        if (entering is null && clip == Clip) return;

        fading = (Clip, Progress, State.Fade);
        (Clip, clipTime, isPosed) = (clip, 0, false);
    }

    private void Solve(Pose current, Pose previous)
    {
        current.Reset();
        (Clip ?? Controller.States[0].Clips[0]).Write(current, Progress);
        if (fading is { Clip: not null, SecondsLeft: > 0 })
        {
            previous.Reset();
            fading.Clip.Write(previous, fading.Progress);
            current.Blend(previous, Motion.Keys(fading.SecondsLeft / State!.Fade, (0, 0), (1, 1)));
        }

        Controller.Overlay?.Invoke(current, age);
        current.Solve(matrices);
        isPosed = true;
    }

    private void Follow(int bone, Node socket)
    {
        var bones = Bones;
        if (bone >= bones.Length) return;

        socket.LocalPosition = Vector3.Transform(pose!.Rig[bone].Pivot, bones[bone]);
        socket.LocalRotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(bones[bone]));
    }
}
