using Pomvale.Engine.Animation;

namespace Pomvale.Game.World.Actors;

/// <summary>Picks one of a state's variants each time it is entered, by writing a whole number below the maximum.</summary>
public sealed record CustomStateMachineAnimator(string Key, int MaxThresholdValue) : IStateBehaviour
{
    public void OnStateEnter(Animator animator) => animator.SetFloat(Key, animator.App.Random.Range(0, MaxThresholdValue));
}
