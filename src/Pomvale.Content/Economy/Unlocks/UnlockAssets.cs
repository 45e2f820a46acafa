using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.UI.UnlockNotices;

namespace Pomvale.Content.Economy.Unlocks;

/// <summary>Requirements, and the popups that announce what has been gained.</summary>
public sealed class UnlockAssets
{
    /// <summary>Queues the popup for a new dish, guest or member of staff.</summary>
    public UnlockNotificationGameEvent Announce { get; } = new();

    /// <summary>Holds the popups back (true) while a show plays, or lets them go on.</summary>
    public GameEvent<bool> PauseAnnouncements { get; } = new();

    /// <summary>The player has tapped a requirement, and wants to see these dishes.</summary>
    public ListIntGameEvent ShowFoodRequirement { get; } = new();

    /// <summary>The same for these facility variants.</summary>
    public ListIdFacilityGameEvent ShowFacilityRequirement { get; } = new();
}
