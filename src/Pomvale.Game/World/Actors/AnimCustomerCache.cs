using Pomvale.Engine.Animation;

namespace Pomvale.Game.World.Actors;

/// <summary>How a guest uses one service: the animation, for how many seconds, and with which props.</summary>
public sealed record AnimUseService(
    int IdService, int IdAnimation, float TimeUseService, params ObjectFollowBone[] ObjectFollowBones);

/// <summary>The guests' animations that depend on where they are.</summary>
public sealed class AnimCustomerCache : DataAsset
{
    public IReadOnlyList<AnimUseService> AnimUseServices { get; init; } = [];

    public IReadOnlyList<AnimationClip> AngryAnims { get; init; } = [];

    public AnimUseService GetAnimByIDService(int id) => AnimUseServices.FirstOrDefault(anim => anim.IdService == id)
        ?? throw new KeyNotFoundException($"Guests have no animation for service {id}.");

    public AnimationClip GetRandomAimAngry() => App.Random.Pick(AngryAnims);
}
