/*
 * Counts unlocked facilities and dishes together and starts a store review when the sum reaches a
 * set number. Each unlock event leads to CheckReview, which reads both totals afresh instead of
 * counting events.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.Services.Store;

/// <summary>Asks for a review once, when the player has unlocked just so many facilities and dishes.</summary>
public sealed class GameReview : Component
{
    public required int NumUnlock { get; init; }

    public required IntegerSO FacilityUnlockNum { get; init; }

    public required IntegerSO FoodUnlockNum { get; init; }

    public required GameEvent<int> FoodUnlockSuccessGameEvent { get; init; }

    public required ObjectReplacementGameEvent EvUnlockFacility { get; init; }

    public IStoreReview Review { get; set; } = new AndroidStoreReview(new DesktopReviewManager());

    protected override void OnEnable()
    {
        Listen(EvUnlockFacility, _ => CheckReview());
        Listen(FoodUnlockSuccessGameEvent, _ => CheckReview());
    }

    private void CheckReview()
    {
        // Only the exact sum passes: with NumUnlock at 10, 6 facilities and 4 dishes ask, while 9
        // or 11 in all do not.
        if (FacilityUnlockNum.Value + FoodUnlockNum.Value != NumUnlock) return;
        // Comes before the request starts, as nothing else here guards against a second one.
        Enabled = false;
        App.Run(() => Review.RequestReviewAsync());
    }
}
