using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Services.Ads;

namespace Pomvale.Game.UI.Widgets;

/// <summary>
/// The sign of a sponsor break on a button or a badge. With the ads removed a sponsor's reward comes at once, so the
/// sign shows the pass instead of a video, from the moment it is bought.
/// </summary>
public sealed class SponsorIcon : Element
{
    public required Image Image { get; init; }

    public required Sprite Break { get; init; }

    public required Sprite Pass { get; init; }

    public required NoAdsSaveData NoAds { get; init; }

    public required GameEvent<string> OnPurchaseComplete { get; init; }

    protected override void OnEnable()
    {
        Show();
        Listen(OnPurchaseComplete, _ => Show());
    }

    private void Show() => Image.Sprite = NoAds.IsRemovedAds ? Pass : Break;
}

/// <summary>A caption that asks for a sponsor break, and says what the button does instead while the ads are removed.</summary>
public sealed class SponsorCaption : Element
{
    public required LocalizeCustomization Caption { get; init; }

    public required string BreakTerm { get; init; }

    public required string NoBreakTerm { get; init; }

    public required NoAdsSaveData NoAds { get; init; }

    public required GameEvent<string> OnPurchaseComplete { get; init; }

    protected override void OnEnable()
    {
        Show();
        Listen(OnPurchaseComplete, _ => Show());
    }

    private void Show() => Caption.SetLocalizeKey(NoAds.IsRemovedAds ? NoBreakTerm : BreakTerm);
}
