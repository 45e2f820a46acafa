/*
 * Pairs each user property's value, already turned to text, with the name it is sent under.
 * UserInformationManager builds the records and AnalyticTracker finds PropertyName by reflection,
 * so the constant must stay public and keep that name, or the property is silently dropped. A null
 * or empty Value is dropped as well.
 */
using Pomvale.Game.Services.Analytics.Trackers;

namespace Pomvale.Game.Services.Analytics.Properties;

// One record for each user property.

public readonly record struct UserPropertyPlayerId(string? Value) : IUserPropertyData
{
    public const string PropertyName = "player_id";
}

/// <summary>
/// Unix seconds, taken when the saved record was first made.
/// </summary>
public readonly record struct UserPropertyCreatedTimestamp(string? Value) : IUserPropertyData
{
    public const string PropertyName = "created_timestamp";
}

/// <summary>
/// Seconds of running time, including the stretch since the last save that is not yet stored.
/// </summary>
public readonly record struct UserPropertyOnlineTime(string? Value) : IUserPropertyData
{
    public const string PropertyName = "online_time";
}

public readonly record struct UserPropertyQuestCount(string? Value) : IUserPropertyData
{
    public const string PropertyName = "quest_count";
}

/// <summary>
/// Filled from the Like balance of the moment, not from a running sum.
/// </summary>
public readonly record struct UserPropertyTotalLikesCount(string? Value) : IUserPropertyData
{
    public const string PropertyName = "total_likes_count";
}

public readonly record struct UserPropertyActiveLikesCount(string? Value) : IUserPropertyData
{
    public const string PropertyName = "active_likes_count";
}

public readonly record struct UserPropertyRemainingCash(string? Value) : IUserPropertyData
{
    public const string PropertyName = "remaining_cash";
}

public readonly record struct UserPropertyRemainingGem(string? Value) : IUserPropertyData
{
    public const string PropertyName = "remaining_gem";
}

public readonly record struct UserPropertyFacilityCount(string? Value) : IUserPropertyData
{
    public const string PropertyName = "facility_count";
}

public readonly record struct UserPropertyFoodCount(string? Value) : IUserPropertyData
{
    public const string PropertyName = "food_count";
}

public readonly record struct UserPropertyStaffCount(string? Value) : IUserPropertyData
{
    public const string PropertyName = "staff_count";
}

public readonly record struct UserPropertyCustomerCount(string? Value) : IUserPropertyData
{
    public const string PropertyName = "customer_count";
}

/// <summary>
/// Counts completed purchases, including those that added nothing to iap_revenue for want of pack
/// data.
/// </summary>
public readonly record struct UserPropertyIapCount(string? Value) : IUserPropertyData
{
    public const string PropertyName = "iap_count";
}

public readonly record struct UserPropertyIaaCount(string? Value) : IUserPropertyData
{
    public const string PropertyName = "iaa_count";
}

/// <summary>
/// Sum of the packs' DefaultPrice over completed purchases.
/// </summary>
public readonly record struct UserPropertyIapRevenue(string? Value) : IUserPropertyData
{
    public const string PropertyName = "iap_revenue";
}
