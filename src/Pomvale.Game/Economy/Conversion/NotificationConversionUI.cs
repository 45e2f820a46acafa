using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Economy.Conversion;

/// <summary>The offer to pay what is missing of a price in gems.</summary>
public sealed class NotificationConversionUI : QuestionUi;
