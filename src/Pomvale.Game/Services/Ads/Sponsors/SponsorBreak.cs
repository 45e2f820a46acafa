using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.Services.Ads.Sponsors;

/// <summary>The card that stands in for a video ad. It covers the screen until its time is up or the player closes it.</summary>
public sealed class SponsorBreak : Component
{
    /// <summary>Real seconds.</summary>
    public const float Duration = 5;

    /// <summary>Real seconds in which the card pops up and cannot be closed, lest a double tap lose the reward.</summary>
    private const float Opening = 0.3f;

    private Action<bool>? onEnded;
    private float elapsed;
    private int secondsShown;
    private int? sponsorIndex;

    public required IReadOnlyList<Sponsor> Sponsors { get; init; }

    /// <summary>Everything that is seen, backdrop included.</summary>
    public required RectNode Screen { get; init; }

    public required RectNode Panel { get; init; }

    public required Image Picture { get; init; }

    public required LocalizeCustomization SponsorName { get; init; }

    public required LocalizeCustomization Line { get; init; }

    public required LocalizeCustomization SmallPrint { get; init; }

    public required LocalizeCustomization TimeLeft { get; init; }

    public required ProgressBar Progress { get; init; }

    /// <summary>Says that closing early gives no reward.</summary>
    public required RectNode Warning { get; init; }

    public required Button BtnClose { get; init; }

    public bool IsShowing => onEnded is not null;

    /// <summary>The callback is told whether the break was watched to its end.</summary>
    public void Show(bool isRewarded, Action<bool> onEnded)
    {
        (this.onEnded, elapsed, secondsShown) = (onEnded, 0, 0);
        Screen.Active = true;
        Warning.Active = isRewarded;
        TimeLeft.SetLocalizeKey(isRewarded ? "Sponsors/RewardIn" : "Sponsors/BackIn");
        Present(NextSponsor());
        ShowTime();
        Panel.LocalScale = new(0.7f);
        Tween.Scale(Panel, Vector3.One, Opening).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnCreate() => Listen(BtnClose.Clicked, () =>
    {
        if (elapsed >= Opening) End(isWatchedOut: false);
    });

    protected override void Update()
    {
        if (!IsShowing) return;

        elapsed += Time.UnscaledDelta;
        if (elapsed < Duration) ShowTime();
        else End(isWatchedOut: true);
    }

    /// <summary>They take turns, so that none is seen twice before all have been.</summary>
    private Sponsor NextSponsor()
    {
        sponsorIndex = (sponsorIndex + 1 ?? Random.Range(0, Sponsors.Count)) % Sponsors.Count;
        return Sponsors[sponsorIndex.Value];
    }

    private void Present(Sponsor sponsor)
    {
        Picture.Sprite = App.Assets.Picture(sponsor.Picture);
        SponsorName.SetLocalizeKey(sponsor.NameTerm);
        Line.SetLocalizeKey(sponsor.LineTerm);
        SmallPrint.SetLocalizeKey(sponsor.SmallPrintTerm);
    }

    private void ShowTime()
    {
        Progress.SetProgress(elapsed / Duration);
        var seconds = (int)MathF.Ceiling(Duration - elapsed);
        if (seconds != secondsShown) TimeLeft.SetLocalizeParam("VALUE", (secondsShown = seconds).ToString());
    }

    private void End(bool isWatchedOut)
    {
        var ended = onEnded;
        onEnded = null;
        Screen.Active = false;
        ended?.Invoke(isWatchedOut);
    }
}
