using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Economy.Conversion;

/// <summary>The offer to make up a statue's missing copies with gems.</summary>
public sealed class NotificationStatueConversionUI : QuestionUi
{
    public required NotificationStatueButton Payment { get; init; }

    public void SetNotificationStatueButton(
        int statueCount, int gemCount, Sprite? statueSprite, string text, Action? onNo, Action? onYes,
        IReadOnlyList<TextParameter>? parameters = null)
    {
        Payment.SetNotificationData(statueCount, gemCount, statueSprite);
        SetNotificationButton(text, onNo, onYes, parameters);
    }
}

/// <summary>Shows what a yes would take: the copies held, and gems.</summary>
public sealed class NotificationStatueButton : Component
{
    public required Image StatueIcon { get; init; }

    public required Label StatueText { get; init; }

    public required Label GemText { get; init; }

    public void SetNotificationData(int statueCount, int gemCount, Sprite? statueSprite) =>
        (StatueIcon.Sprite, StatueText.Text, GemText.Text) = (statueSprite, NumberConverter.Times(statueCount), NumberConverter.Times(gemCount));
}
