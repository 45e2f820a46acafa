namespace Pomvale.Content.Import;

/// <summary>What may stand between the player and something locked.</summary>
[Columns("UnlockCondtionType", "UnlockConditionValue")]
public enum ConditionKind
{
    None,
    Block,
    [Takes(Arg.Whole)] Like,
    [Takes(Arg.Whole)] OrderNumber,
    [Takes(Arg.Area)] Area,
    [Takes(Arg.Advertising)] Advertise,
    [Takes(Arg.Facility, LastRepeats = true)] Facility,
    [Takes(Arg.Food, LastRepeats = true)] Food,
}

/// <summary>What a facility gives once, when it is bought.</summary>
[Columns("AbilityType", "AbilityValue")]
public enum OneTimeAbilityKind
{
    [Takes(Arg.Number)] IncreaseLike,
}

/// <summary>What a facility adds for good. The three tip kinds raise the tip of the row's TipId.</summary>
[Columns("AbilityType", "AbilityValue")]
public enum PermanentAbilityKind
{
    /// <summary>Percent off the cooking time of every stove.</summary>
    [Takes(Arg.Whole)] CookingBonus,

    /// <summary>Money for each pile that the facility's own group drops.</summary>
    [Takes(Arg.Whole)] PassiveIncome,
    [Takes(Arg.Service, Arg.Whole)] ServicePrice,
    [Takes(Arg.Whole)] TipBonus,
    [Takes(Arg.Whole)] TipCurrency,
    [Takes(Arg.Whole)] TipMax,

    /// <summary>The flower, and how many more of it a harvest gives.</summary>
    [Takes(Arg.Whole, Arg.Whole)] FlowerBonus,

    /// <summary>A chance in percent, and the likes that a sold flower then brings.</summary>
    [Takes(Arg.Number, Arg.Number)] LikeSpecial,
    [Takes(Arg.Whole)] FreePrayBonus,
    [Takes(Arg.Whole)] AdsPrayBonus,
}

[Columns("SpecialType", "SpecialValue")]
public enum FoodSpecialKind { None, Recall }

[Columns("SpecialType", "SpecialValue")]
public enum CustomerSpecialKind
{
    None,

    /// <summary>A chance in percent, and the multiple of the bill.</summary>
    [Takes(Arg.Whole, Arg.Whole)] ExtraOrderPrice,
}

/// <summary>What a staff member does at one level. The kinds without values show the level's work and rest times.</summary>
[Columns("AbilityType", "AbilityValue")]
public enum StaffAbilityKind
{
    TakeOrder,
    CleanUp,
    CollectMoney,
    CallCustomerNormal,

    /// <summary>Seconds for one invitation, at each advertising level in turn.</summary>
    [Takes(Arg.Number, LastRepeats = true)] CallCustomerAdvertise,

    /// <summary>Percent faster.</summary>
    [Takes(Arg.Whole)] MovementSpeed,
    [Takes(Arg.Whole)] SpawnMoney,

    /// <summary>Damage of one hit.</summary>
    [Takes(Arg.Number)] Protect,

    /// <summary>Dishes for each period.</summary>
    [Takes(Arg.Whole)] AccumulationCurrency,

    /// <summary>The shortest and the longest trip, in hours.</summary>
    [Takes(Arg.Number, Arg.Number)] TimeWorking,
}

/// <summary>The goals of the main quests.</summary>
[Columns("QuestType", "QuestValue")]
public enum QuestKind
{
    [Takes(Arg.Whole)] CallCustomerClickTimes,
    [Takes(Arg.Whole)] Money,
    [Takes(Arg.Whole)] Order,
    [Takes(Arg.Facility)] Facility,
    [Takes(Arg.Food)] Food,
    [Takes(Arg.Staff)] Staff,
    [Takes(Arg.Staff, Arg.Whole)] UpgradeStaff,
    [Takes(Arg.Advertising)] UpgradeAdvertise,
    [Takes(Arg.Area)] UnlockArea,
}

/// <summary>What a statue does. How strongly is in its rows of StatueAbilityValue; the values here say to what.</summary>
[Columns("AbilityType", "AbilityValue")]
public enum StatueAbilityKind
{
    Profit,
    ProfitFood,
    ProfitFakeStar,
    [Takes(Arg.Area)] ProfitCustomerService,
    [Takes(Arg.CustomerType)] ProfitCustomerPurchase,
    CookFoodImmediately,
    TimeCook,
    PercentDoubleBill,
    TipMax,
    TimeMaxTipBuffet,

    /// <summary>The number of the currency that drops more often.</summary>
    [Takes(Arg.Whole)] PercentThrownItemBuffet,

    /// <summary>The flower that grows faster.</summary>
    [Takes(Arg.Whole)] FlowerSeedTime,
    ReduceTimeStaffResting,
    PercentCustomerUseFlowerAgain,
    LikeImmediately,
}
