namespace Pomvale.Game.UI.Tutorials;

/// <summary>
/// The tutorials' own input lock. The windows' lock is not counted, so the end of a purchase's show would lift it in
/// the middle of a step.
/// </summary>
public sealed class TutorialTapLock : Component
{
    public required Node Sheet { get; init; }

    public required GameEvent<bool> OnLockUI { get; init; }

    protected override void OnCreate() => Listen(OnLockUI, isLocked => Sheet.Active = isLocked);
}
