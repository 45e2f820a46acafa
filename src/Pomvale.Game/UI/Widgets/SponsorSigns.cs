using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Services.Ads;

namespace Pomvale.Game.UI.Widgets;

/// <summary>
/// What a button shows of a sponsor break. With the ads removed a sponsor's reward comes at once, so it changes from the
/// moment that they are bought.
/// </summary>
public abstract class SponsorSign : Element
{
    public required NoAdsSaveData NoAds { get; init; }

    public required GameEvent<string> OnPurchaseComplete { get; init; }

    protected override void OnEnable()
    {
        Show(NoAds.IsRemovedAds);
        Listen(OnPurchaseComplete, _ => Show(NoAds.IsRemovedAds));
    }

    protected abstract void Show(bool isRemovedAds);
}

/// <summary>The sign of a sponsor break on a button or a badge: a video, or the pass once the ads are removed.</summary>
public sealed class SponsorIcon : SponsorSign
{
    public required Image Image { get; init; }

    public required Sprite Break { get; init; }

    public required Sprite Pass { get; init; }

    protected override void Show(bool isRemovedAds) => Image.Sprite = isRemovedAds ? Pass : Break;
}

/// <summary>A caption that asks for a sponsor break, and says what the button does instead while the ads are removed.</summary>
public sealed class SponsorCaption : SponsorSign
{
    public required LocalizeCustomization Caption { get; init; }

    public required string BreakTerm { get; init; }

    public required string NoBreakTerm { get; init; }

    protected override void Show(bool isRemovedAds) => Caption.SetLocalizeKey(isRemovedAds ? NoBreakTerm : BreakTerm);
}
