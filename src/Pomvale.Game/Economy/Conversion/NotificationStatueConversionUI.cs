using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Economy.Conversion;

/// <summary>The offer to make up a statue's missing copies with gems.</summary>
public sealed class NotificationStatueConversionUI : QuestionUi
{
    public required NotificationStatueButton Payment { get; init; }

    public void SetNotificationStatueButton(
        int statueCount, int missing, int gemCount, Sprite? statueSprite, string text, Action? onNo, Action? onYes,
        IReadOnlyList<TextParameter>? parameters = null)
    {
        Payment.SetNotificationData(statueCount, missing, gemCount, statueSprite);
        SetNotificationButton(text, onNo, onYes, parameters);
    }
}

/// <summary>
/// Shows what a yes would take: the copies held, and gems, and says under them that the gems stand in for the copies
/// missing, so that "x0" reads as what is held and not as what the upgrade gets.
/// </summary>
public sealed class NotificationStatueButton : Component
{
    private const string StandIn = "Conversion/StatueStandIn";

    public required Image StatueIcon { get; init; }

    public required Label StatueText { get; init; }

    public required Label GemText { get; init; }

    public required LocalizeCustomization StandInText { get; init; }

    public void SetNotificationData(int statueCount, int missing, int gemCount, Sprite? statueSprite)
    {
        (StatueIcon.Sprite, StatueText.Text, GemText.Text) = (statueSprite, $"x{statueCount}", $"x{gemCount}");
        StandInText.Set(StandIn, [NumberConverter.Rounded("COUNT", missing), NumberConverter.Rounded("GEM_NUMBER", gemCount)]);
    }
}
