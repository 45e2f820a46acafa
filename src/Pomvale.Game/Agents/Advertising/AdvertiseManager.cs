/*
 * Carries the boost's button from the tap to the end of its rest. Init requests the button and
 * hands it OnAdvertiseByAds; a tap opens the confirm window, whose confirmation calls WatchAds,
 * and that reaches StartBoost either directly or as the callback given to the rewarded ad.
 * StartBoost locks the button and raises EvWatchAdsBuffAdvertise; EvEndBuffAdvertise later starts
 * the cooldown, which unlocks it. Button and window are null until their loaders have called back.
 */
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Advertising;

/// <summary>Sells the boost for an ad, or gives it away during the tutorial, and rests its button afterwards.</summary>
public sealed class AdvertiseManager : Component
{
    private ButtonAdvertiseByAds? buttonAdvertise;
    private UI_ConfirmAds? uiConfirmAds;
    private bool isCheckTut;

    public required CustomerAdvertiseValueConfig CustomerAdvertiseValue { get; init; }

    public required TutorialStatusDataSystem TutorialStatusDataSystem { get; init; }

    public required UiLoaderGameEvent OnLoadUiEvent { get; init; }

    public required UiLoaderGameEvent OnShowUI { get; init; }

    public required GameEvent EvWatchAdsBuffAdvertise { get; init; }

    public required GameEvent EvEndBuffAdvertise { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    public void Init()
    {
        OnLoadUiEvent.Raise(UiLoader.For<ButtonAdvertiseByAds>(UIKey.UIAdvertiseButtonAds, CanvasKey.Advertise, button =>
        {
            buttonAdvertise = button;
            button.Init(OnAdvertiseByAds);
        }));
        Listen(EvEndBuffAdvertise, () => Run(StartCoolDownAdsAdvertise));
    }

    private void OnAdvertiseByAds()
    {
        // Read once at the tap and kept, so that the window and WatchAds go by the same answer
        // even if the tutorial ends in between.
        isCheckTut = !TutorialStatusDataSystem.IsCompleteAllTutorial();
        OnIrisShotClicked.Raise();
        OnShowUI.Raise(UiLoader.For<UI_ConfirmAds>(UIKey.UIAdvertiseConfirmAds, CanvasKey.Advertise, window =>
        {
            uiConfirmAds = window;
            // With the ads removed the boost starts at once, so it says so as in the tutorial.
            window.Init(WatchAds, isCheckTut || AdsManager.Existing is { NoAdsSaveData.IsRemovedAds: true });
            OnIrisShotComplete.Raise();
        }));
    }

    // The button stays available until the reward, so an ad that fails or is skipped leaves nothing to undo.
    private void WatchAds()
    {
        if (isCheckTut)
        {
            StartBoost();
            OnIrisShotClicked.Raise();
            OnIrisShotComplete.Raise();
        }
        else
        {
            AdsManager.Existing?.RewardAdsManager
                .ShowRewardAds(new(AdPosition.AdsAdvertise), AdPosition.AdsAdvertise, StartBoost);
        }
    }

    private void StartBoost()
    {
        buttonAdvertise?.SetAvailable(false);
        // An empty text also hides the timer's pill, which stays hidden until the cooldown writes
        // its first time.
        buttonAdvertise?.ResetText();
        EvWatchAdsBuffAdvertise.Raise();
        uiConfirmAds?.Hide();
    }

    private async Task StartCoolDownAdsAdvertise()
    {
        double left = CustomerAdvertiseValue.CoolDownAdsAdvertise;
        // The end is fixed once and the rest measured from it, so waits that overrun do not add
        // up: from 30, a wait of 1.5 seconds leaves 28.5, passed on as 28. A cooldown of 0 skips
        // the loop and frees the button at once.
        var end = Time.Scaled + left;
        buttonAdvertise?.SetAvailable(false);
        for (; left > 0; left = end - Time.Scaled)
        {
            buttonAdvertise?.SetTimeCoolDownText(NumberConverter.TimeLeft((int)left));
            await Wait.Seconds(1);
        }

        buttonAdvertise?.SetAvailable(true);
    }
}
