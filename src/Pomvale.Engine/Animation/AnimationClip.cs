using Pomvale.Engine.Models;

namespace Pomvale.Engine.Animation;

/// <summary>A movement that lasts <paramref name="Length"/> seconds. It writes a pose for a progress from 0 to 1.</summary>
public sealed record AnimationClip(string Name, float Length, Action<Pose, float> Write)
{
    public bool Loops { get; init; } = true;

    /// <summary>A rigged model frozen at one point of this clip, for a picture or a statue.</summary>
    public Model Freeze(Model model, float progress = 0)
    {
        var pose = new Pose(model.Rig ?? throw new ArgumentException("The model has no rig."));
        Write(pose, progress);
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[pose.Rig.Count];
        pose.Solve(matrices);
        return model.Posed(matrices);
    }
}

/// <summary>The curves that clips are written with, each over a progress from 0 to 1.</summary>
public static class Motion
{
    /// <summary>Swings between -1 and 1, starting at 0 unless it is late by a share of a swing.</summary>
    public static float Wave(float progress, int times = 1, float late = 0) => MathF.Sin(MathF.Tau * (progress * times - late));

    /// <summary>Hops from 0 to 1 and back.</summary>
    public static float Hop(float progress, int times = 1) => MathF.Abs(MathF.Sin(MathF.PI * progress * times));

    /// <summary>Eases from key to key, and holds the first value before them and the last after them.</summary>
    public static float Keys(float progress, params ReadOnlySpan<(double At, double Value)> keys)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= progress) next++;
        if (next == 0 || next == keys.Length) return (float)keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (progress - from.At) / (to.At - from.At);
        return (float)double.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
    }
}
